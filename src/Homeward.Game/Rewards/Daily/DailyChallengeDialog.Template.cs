/*
 * Lays out the daily challenge dialog for both of its uses, entry and result, as one tree. All
 * parts are built at once, and Show and ShowDetails then switch them by outcome. After a win,
 * OfferHome swaps the cheering mascot for the Home button once the coins have been sent.
 */
using Homeward.Game.Gameplay.Effects;

namespace Homeward.Game.Rewards.Daily;

partial class DailyChallengeDialog
{
    /// <summary>
    /// The middle box stands at 0 and the others one pitch to each side, at -250 and 250.
    /// </summary>
    private const float BoxPitch = 250;
    private const string MissedCalendar = "Art/Daily/calendar-missed";

    private Label goal = null!;
    private Image calendar = null!;
    private Node heading = null!;
    private Node cheer = null!;
    private Node purse = null!;
    private Node homeBtn = null!;

    [Template(DialogUtil.TemplateFolder + nameof(DailyChallengeDialog))]
    private Node Layout() => Kit.Dialog(this, new DialogFrame("Daily Challenge", 1040) { OnClose = GoHome },
        Kit.Group("Heading",
            Kit.Icon("calendar", 160).At(-290, 0).Bind(out calendar),
            Kit.Label("", 50).Sized(560, 130).At(90, 0).Named("Goal").Bind(out goal)).At(0, 285).Bind(out heading),
        Kit.Panel(PanelStyle.Inset, 780, 320).At(0, 10),
        Box(0),
        Box(1),
        Box(2),
        Kit.Label("", 60).At(0, -215).Named("Result").Bind(out result),
        Kit.Group("Entry",
            Kit.Caption("Win to open one of the boxes!", 42).At(0, -208),
            Kit.Button("Play", ButtonStyle.Green, Play, icon: "icon-play").At(0, -350)).Bind(out playBtn),
        Kit.Button("Home", ButtonStyle.Amber, GoHome, icon: "icon-home").At(0, -355).Bind(out homeBtn),
        Kit.Group("Cheer", Kit.Twinkles(700, 160), Mascot.Build().Scaled(0.72f)).At(0, -350).Bind(out cheer),
        Kit.Group("Reward",
            Kit.Glow(380),
            Kit.Image("coins"),
            Kit.Text($"+{CoinCount * CoinValue}", TextStyle.Gold, 72).Sized(220, 100).At(0, -70)).Scaled(0).Bind(out reward))
        .With(Purse());

    /// <summary>A lit copy of the game screen's coin counter, for the reward to fly to.</summary>
    private Node Purse() => BuyCoinsBar.Build(FromType.Game).Bind(out purse).Configure<BuyCoinsBar>(bar =>
    {
        bar.coinTarget.Name = CoinAnimBlock.TargetName;
        bar.CloseInteractable();
    });

    /// <summary>
    /// Adds one entry to boxLight and one to boxBtn. ChooseBox uses the same index for both lists,
    /// so Layout must call this in the order 0, 1, 2.
    /// </summary>
    private Node Box(int index)
    {
        // Hidden until ChooseBox lights the box that was picked.
        var light = Kit.Rays(420, onPaper: true).Hidden();
        var box = Kit.Image("Art/Daily/box-locked").Named($"Box {index + 1}").Pressable(() => ChooseBox(index));
        boxLight.Add(light);
        boxBtn.Add(box.Require<AnimatedButton>());
        return Kit.Group("Stand", light, box).At((index - 1) * BoxPitch, 16);
    }

    private void ShowDetails()
    {
        var target = DailyChallengeManager.Instance.GOAL;
        // A result reads like "Score 150 / 200"; the entry screen repeats the wording of the goal
        // banner.
        goal.Text = IsResult ? $"Score {dialogContext.score} / {target}" : DailyChallengeGoalDialog.GoalText;

        // The ticked day is for a challenge won or still to play; after a loss the day stays open.
        calendar.Sprite = Kit.Art(IsResult && !dialogContext.isWin ? MissedCalendar : "calendar");
        // A loss can go home at once. A win hides the button until the reward is sent, and the
        // entry screen offers Play instead.
        homeBtn.SetActive(IsResult && !dialogContext.isWin);
        cheer.SetActive(dialogContext.isWin);
        purse.SetActive(dialogContext.isWin);
    }

    /// <summary>
    /// Called at the end of SendCoins. The mascot and the button stand in nearly the same place, so
    /// one must leave before the other appears.
    /// </summary>
    private void OfferHome()
    {
        cheer.SetActive(false);
        // Scaled to 0 before it is activated, so it does not flash at full size before growing.
        homeBtn.Scaled(0).SetActive(true);
        homeBtn.TweenScale(1, 0.3f).WithEase(Ease.OutBack);
    }
}
