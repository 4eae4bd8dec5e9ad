using Homeward.Game.Social.Avatars;

namespace Homeward.Game.Social.Growth;

partial class GrowthViewController
{
    private const float TopBarHeight = 170;
    private const float TabBarHeight = 190;

    /// <summary>The page of the pager, between the top bar and the tabs.</summary>
    public static Node BuildPage() => new GrowthViewController().Layout(TabBarHeight).With(Kit.Header(""));

    /// <summary>The page as it lies under the header of a full-screen dialog.</summary>
    public static Node BuildForDialog() => new GrowthViewController().Layout(0);

    private static Node Figure(string art, string caption, out Label value) => Kit.Panel(PanelStyle.Row, 330, 160,
        Kit.Icon(art, 108).At(-90, 4),
        Kit.Label("", 56).Sized(170, 72).At(56, 26).Bind(out value),
        Kit.Caption(caption).Sized(170, 46).At(56, -30));

    private static Node Cloud(float x, float y, float width) =>
        Kit.Icon("Art/Growth/cloud", width).At(x, y).With(new GrowthCloudAni());

    private Node Layout(float bottomMargin)
    {
        var list = Kit.List(Screen.Width, 0, out var content).Stretched(new Insets(0, TopBarHeight, 0, bottomMargin)).Bind(out scrollRect);
        content.Configure<VerticalLayout>(layout => layout.Padding = new Insets(0, 0, 0, 70)).With(
            Profile(),
            GrowthLeagueControl.Build().Bind(out growthLeagueControl).With(
                Kit.RoundButton("MedalHelp", "icon-help", ButtonStyle.Blue, AchievementLevelDialog.ShowDialog, 100)
                    .At(Anchor.TopRight, -50, -96)),
            GrowthMedalWall.Build().Bind(out growthMedalWall));
        return Kit.Layer("GrowthPage", Kit.Wall(), list).With(this);
    }

    // The name keeps clear of the meadow's trees, whose crowns reach in to 136 and 920 across at its height, and is cut short before
    // it would reach them; the invitation to log in still fits whole.
    private Node Profile() => new Node("Profile").Sized(Screen.Width, 630).With(
        Kit.Image("Art/Growth/meadow").At(0, 35)
            .With(Cloud(-660, 170, 240), Cloud(-680, 90, 150), Kit.Icon("Art/Growth/cloud", 200).At(-350, 190)),
        Portrait.Build(250, out userHead).At(0, 135),
        Kit.Heading("", 62).Named("Name").ForName().Sized(700, 86).At(0, -52).Bind(out userName),
        Kit.Button("Login", ButtonStyle.Blue, OnFbButtonClicked, 290, 116, "icon-person").At(320, 90).Bind(out fbView),
        Kit.Row(15,
            Figure("star", "Stars", out starCount),
            Figure("home", "Level", out levelCount),
            Figure("book", "Words", out spellWordCount)).At(0, -228));
}
