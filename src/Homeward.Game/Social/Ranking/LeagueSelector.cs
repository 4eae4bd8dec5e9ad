/*
 * Lays the league buttons side by side in one strip and slides that strip until the chosen league
 * is in the middle. A press only raises Clicked; the strip and the colours change when the
 * listener answers with Show. Layout fills chosenFaces and names through Tab, and Mark then finds
 * them at league minus one, so the buttons have to be built before Mark runs.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

/// <summary>A beam with a button for each league, which slides the chosen one to the middle.</summary>
public sealed class LeagueSelector : Component
{
    public const float Height = 170;

    private const float Pitch = 214;
    private const float SlideSeconds = 0.25f;

    private static readonly Color ChooseOutLine = Color.Hex(0x890100);
    private static readonly Color UnChooseOutLine = Color.Hex(0x193D9A);

    private readonly Image[] chosenFaces = new Image[League.Count];
    private readonly Label[] names = new Label[League.Count];

    public event Action<int>? Clicked;

    public Node Buttons { get; private set; } = null!;

    public static Node Build(string name) => new LeagueSelector().Layout(name);

    public void Show(int chosen)
    {
        // A slide that is still running would go on pulling the strip towards the league chosen
        // before.
        Buttons.KillTweens();
        Buttons.TweenLocalMoveX(-PlaceOf(chosen), SlideSeconds);
        Mark(chosen);
    }

    /// <summary>
    /// Distance of a league's button from the middle of the strip. With five leagues the middle is
    /// 3, so league 1 lies at -2 * 214 = -428, and Show moves the strip to +428 to centre it.
    /// </summary>
    private static float PlaceOf(int league) => (league - (League.Count + 1) / 2f) * Pitch;

    /// <summary>Fills the beam beyond one end. Each piece takes a button's place, so the screen's edge never cuts one.</summary>
    private static Node Ornament(int lastLeague, int direction) => Kit.Group("Ornament",
        Kit.Heading("Leagues", 46).Sized(180, 70).At(PlaceOf(lastLeague + direction) + direction * 8, -4),
        Kit.Icon("trophy", 110).At(PlaceOf(lastLeague + 2 * direction) - direction * 40, -4));

    private void Mark(int chosen)
    {
        foreach (var league in League.All)
        {
            chosenFaces[league - 1].Enabled = league == chosen;
            names[league - 1].OutlineColor = names[league - 1].ShadowColor = league == chosen ? ChooseOutLine : UnChooseOutLine;
        }
    }

    private Node Layout(string name)
    {
        Buttons = Kit.Group("Buttons", League.All.Select(Tab)).With(Ornament(League.Lowest, -1), Ornament(League.Count, 1));
        // No league has the number 0, so the buttons all start in the look of the unchosen.
        Mark(chosen: 0);
        return new Node(name).Sized(Screen.Width, Height).With(new HitArea(), this).With(
            Kit.Image("bar-wood", Screen.Width, Height + 30).At(0, -15),
            Buttons);
    }

    /// <summary>
    /// The red face lies over a blue one of the same size, so Mark only has to switch the red one
    /// on or off.
    /// </summary>
    private Node Tab(int league) => new Node(League.GetLeagueName(league)).Sized(206, Height).At(PlaceOf(league), 0)
        .Pressable(() => Clicked?.Invoke(league))
        .With(
            Kit.Image("button-blue-small", 206, 116).At(0, -22),
            Kit.Image("button-red-small", 206, 116).At(0, -22).Bind(out chosenFaces[league - 1]),
            new Node("Badge").Sized(84, 84).At(0, 39).With(new Image(League.Badge(league))),
            Kit.Heading(League.GetLeagueName(league), 36).Sized(176, 52).At(0, -24).Bind(out names[league - 1]));
}
