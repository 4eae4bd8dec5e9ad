/*
 * Builds the HUD's node tree and fills the fields that the controller's other methods write to.
 * Build creates the controller and Layout assembles its parts, which read GameDefine.GAME_TYPE as
 * they are made, so the mode must be set before Build is called. The score and best labels exist
 * in every mode and are hidden where unused, so score updates need no mode check. ArrangeGoals
 * runs later, each time a goal entry is added.
 */
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Puzzle;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Gameplay.Hud;

partial class MainGameUIController
{
    private const float TopRowY = 870;
    private const float PanelY = 706;
    private const float SideX = 418;
    private const float GoalPitch = 180;
    private const float GoalIconOffset = -36;
    private const int GoalsAtFullSize = 3;
    private const float LargestGoalScale = 1.25f;

    /// <summary>What the game being played is called; the level number means nothing outside Levels mode.</summary>
    private static string GameTitle => GameDefine.GAME_TYPE switch
    {
        GameModeType.Levels => $"Level {AccountRecord.Instance.LevelOrder}",
        GameModeType.Daily => "Daily",
        _ => "Challenge",
    };

    /// <summary>Builds the HUD of the mode about to be played, as a layer that fills the screen.</summary>
    public static MainGameUIController Build()
    {
        var hud = new MainGameUIController();
        hud.Layout();
        return hud;
    }

    /// <summary>
    /// The arrows turn a full circle per loop. The mark stays hidden until UpdateRotateBg finds a
    /// piece in its slot.
    /// </summary>
    private static Node TurnMark(int slot)
    {
        var arrows = Kit.Image("Art/Hud/slot-turn");
        var spin = new Animator().AddState("spin", new Clip(3, loops: true).Spin(arrows, -360));
        return Kit.Group("TurnMark", arrows).With(spin).At(GameLayout.SlotCentre(slot) - new Vector2(0, 216)).Scaled(0.8f).Hidden();
    }

    private void Layout()
    {
        // The array position is the slot number: UpdateRotateBg pairs mark i with posParent[i].
        rotateBg = [TurnMark(0), TurnMark(1), TurnMark(2)];
        // The emblem and the countdown share one spot. Only Daily shows the clock, and there the
        // trophy and the best score are both off.
        Kit.Layer("Hud", rotateBg).With(this).With(
            ScorePanel().At(0, PanelY),
            Emblem().At(-SideX, PanelY),
            GameCountDown.Build().At(-SideX, PanelY).Hidden().Bind(out timeCountDown),
            Mascot.Build().At(SideX, PanelY - 10).Scaled(0.86f),
            Kit.Heading(GameTitle, 58).Sized(280, 90).At(0, TopRowY + 2).Named("Title"),
            CoinCounter(),
            Kit.IconButton("Pause", "icon-pause", ButtonStyle.Amber, BackGame, size: 112).At(458, TopRowY));
    }

    private Node CoinCounter()
    {
        var counter = BuyCoinsBar.Build(FromType.Game).Bind(out BuyCoinsBar bar).Bind(out AnimatedButton shop);
        CoinBar = bar;
        bar.coinTarget.Name = CoinAnimBlock.TargetName;
        // OnShopClick plays the click sound itself, so the button's own is turned off to avoid
        // hearing two. The fresh event leaves OnShopClick as the one listener, with its checks for
        // a decided game and a running guide.
        shop.isSound = false;
        shop.onClick = new AnimatedButton.ButtonClickedEvent();
        shop.onClick.AddListener(OnShopClick);
        return counter;
    }

    private Node ScorePanel()
    {
        var mode = GameDefine.GAME_TYPE;
        var score = Kit.Label("0", 96).Sized(440, 116).At(0, 8).Named("Score").Bind(out currentScoreText);
        score.SetActive(mode != GameModeType.Levels);
        levelTargetImage = Kit.Group("Goals").At(0, 8);
        newTrophy = Kit.Group("NewTrophy", Kit.Glow(190), Kit.Icon("crown", 100).Rotated(20), Particles.Glints(110, playsAtOnce: true))
            .At(-272, 78).Hidden();
        var panel = Kit.Panel(PanelStyle.Framed, 610, 190, score, levelTargetImage, newTrophy);
        if (mode != GameModeType.Daily)
            return panel;

        // The score is right-aligned so that its last digit stays beside the goal caption however
        // long the number grows.
        score.Sized(230, 116).At(-110, 8).AlignRight();
        return panel.With(Kit.Caption($"/ {DailyChallengeManager.Instance.GOAL}", 60).Sized(220, 80).At(130, 0).AlignLeft());
    }

    /// <summary>Left of the panel: the trophy with the best score, or in Levels mode the signpost home.</summary>
    private Node Emblem()
    {
        trophyImage = IsChallenge ? Kit.Icon("trophy", 132).At(0, 36) : Kit.Image("Art/Hud/signpost").At(0, -8);
        trophyImage.Named("Trophy").SetActive(GameDefine.GAME_TYPE != GameModeType.Daily);
        var best = Kit.Text("0", TextStyle.Gold, 44).Sized(160, 64).Named("Best").Bind(out highterScoreText);
        return Kit.Group("Emblem", trophyImage, Kit.Panel(PanelStyle.Pill, 200, 80, best).At(0, -56).Bind(out highterScore));
    }

    private void ArrangeGoals()
    {
        var entries = levelTargetImage.Children;
        for (var i = 0; i < entries.Count; i++)
            entries[i].At((i - (entries.Count - 1) / 2f) * GoalPitch + GoalIconOffset, 0);
        // One or two goals are capped at 1.25, three give 1, four 0.75. Without the cast, four
        // would divide to 0 and vanish.
        levelTargetImage.SetScale(Math.Min(LargestGoalScale, (float)GoalsAtFullSize / entries.Count));
    }
}
