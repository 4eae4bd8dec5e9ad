namespace Homeward.Game.Social.Leagues;

partial class ChooseLeagueDialog
{
    private const float ViewWidth = 920;
    private const float ViewHeight = 600;
    private const float ViewY = -69;
    private const float DialogHeight = 810;
    private const float BarWidth = 1500;
    private const float FirstStopX = 170;
    private const float BarY = -140;

    // A league stands where the bar's fill ends for it; the fill begins as a dot inside the track.
    private const float FillInset = 38;

    private static float PlaceOf(int league) => (GetProgress(league) - 0.5f) * (BarWidth - 2 * FillInset);

    [Template(DialogUtil.TemplateFolder + nameof(ChooseLeagueDialog))]
    private Node Layout()
    {
        var road = Kit.Group("Road",
            [
                .. League.All.Select(Post),
                Kit.ProgressBar(BarWidth).At(0, BarY).Bind(out progress),
                .. League.All.Select(Stop),
                Marker().At(0, BarY - 70).Bind(out mark),
            ]).At(Anchor.Left, FirstStopX - PlaceOf(League.Lowest), 0);

        // The road ends as far beyond the last league as it begins before the first, so a swipe stops there.
        var sheet = new Node("Sheet", road).Sized(PlaceOf(League.Count) - PlaceOf(League.Lowest) + 2 * FirstStopX, ViewHeight);
        sheet.Pivoted(Anchor.Left).At(Anchor.Left, 0, 0).Bind(out content);
        // The hint goes above the road, so that nothing but the player's marker is left under the bar, and the marker is
        // often scrolled out of view.
        return Kit.Dialog(this, new DialogFrame("Leagues", DialogHeight) { Width = 1020 },
            Kit.Caption("Swipe, and tap a league to see its ranking", 36).Sized(860, 52).At(0, 259),
            new Node("View", sheet).Sized(ViewWidth, ViewHeight).At(0, ViewY)
                .With(new Mask(), new ScrollView { Content = sheet, Horizontal = true, Vertical = false }));
    }

    private Node Post(int league) => Kit.Image("Art/Leagues/post-off").At(PlaceOf(league), BarY + 44).Bind(out lines[league - 1]);

    private Node Stop(int league) => Kit.Panel(PanelStyle.Inset, 256, 340,
            new Node("Emblem").Sized(270, 183).At(0, 44).With(new Image(League.Emblem(league))),
            Kit.Label(League.GetLeagueName(league), 46).Sized(220, 64).At(0, -100),
            Kit.Icon("tick", 84).At(96, 140).Bind(out hooks[league - 1]))
        .Named(League.GetLeagueName(league)).At(PlaceOf(league), 108).Pressable(() => OnLeagueClicked(league)).Bind(out icons[league - 1]);

    // The arrow points up at the player's league, with the word beside it to keep the row low.
    private static Node Marker() => Kit.Group("Mark",
        Kit.Icon("Art/Leagues/arrow-up", 60),
        Kit.Label("You", 42).AlignLeft().Sized(110, 56).At(90, -2));
}
