/*
 * Shows the rules of the leagues and the stars needed to stay in each. Layout builds four rule
 * rows and a row of badges, and makes the whole dialog a button that calls Close, in place of a
 * close button. Show sets the hint at the bottom blinking, and Close ends that loop.
 */
namespace Homeward.Game.Social.Leagues;

/// <summary>The rules of the leagues. A tap anywhere closes it.</summary>
public sealed class LeagueHelpDialog : Dialog
{
    private const float FadeSeconds = 1.75f;
    private const float RestSeconds = 0.5f;

    private Label tapToContinue = null!;
    private Sequence? textSeq;

    public static void ShowDialog() => DialogUtil.ShowDialog(nameof(LeagueHelpDialog));

    public override void Show()
    {
        base.Show();
        // One round takes 1.75 + 0.5 + 1.75 = 4 seconds. It repeats without end, so Close has to
        // kill it.
        textSeq = new Sequence()
            .Append(tapToContinue.TweenFade(0, FadeSeconds).WithEase(Ease.Linear))
            .AppendInterval(RestSeconds)
            .Append(tapToContinue.TweenFade(1, FadeSeconds).WithEase(Ease.Linear))
            .WithLoops(Tween.Forever);
    }

    public override void Close()
    {
        textSeq?.Kill();
        base.Close();
    }

    private static Node Rule(string art, string text) => Kit.Panel(PanelStyle.Inset, 780, 164,
        Kit.Icon(art, 120).At(-305, 0),
        Kit.Body(text, 40).AlignLeft().Sized(590, 140).At(75, 0));

    /// <summary>
    /// The number is the least that keeps the league, as League.Forecast drops only below it: in
    /// Silver 80 stars stay and 79 fall.
    /// </summary>
    private static Node Threshold(int league) => new Node(League.GetLeagueName(league)).Sized(148, 190).With(
        new Node("Badge").Sized(130, 130).At(0, 30).With(new Image(League.Badge(league))),
        Kit.Row(2, Kit.Icon("star", 46), Kit.Label(Digits.Of(League.StarsToStay(league)), 40).Snug()).At(0, -68));

    [Template(DialogUtil.TemplateFolder + nameof(LeagueHelpDialog))]
    private Node Layout()
    {
        // The top 10 and top 100 in the texts are typed out, so they must be changed along with
        // League.PaidPlaces and League.ListedPlaces. The stars to rise come from the constant.
        var anywhere = new Button();
        anywhere.Clicked += Close;
        return Kit.Dialog(this, new DialogFrame("Leagues", 1300) { HasClose = false },
                Kit.Column(14,
                    Rule("star", "Win levels to collect stars and climb your league."),
                    Rule("coins", "Each week the top 10 win coins and the top 100 a medal."),
                    Rule("Art/Leagues/arrow-up", $"Collect {League.StarsToRise} stars in a week to move up a league."),
                    Rule("Art/Leagues/arrow-down", "You drop back a league with fewer stars than these:")).At(0, 165),
                Kit.Row(10, League.All.Select(Threshold)).At(0, -330),
                Kit.Label("Tap to continue", 44).At(0, -520).Bind(out tapToContinue))
            .With(anywhere);
    }
}
