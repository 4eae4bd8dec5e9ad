namespace Homeward.Game.Gameplay.Victory;

// The village fete that takes the place of the game screen, and the friends who watch it from behind a hedge.
partial class LevelCompleteDialog
{
    private const string ArtFolder = "Art/Victory/";
    private const int SceneryOrder = -1;
    private const float SceneryDelay = 0.25f;
    private const float SceneryFadeSeconds = 0.5f;
    private const float WatchingScale = 0.58f;

    private readonly List<Node> animals = [];
    private readonly List<Node> animalTargets = [];

    private AlphaGroup scenery = null!;

    private Node Scenery() => Kit.Layer("Scenery",
        Kit.Image(ArtFolder + "village-fete").Stretched(),
        Animal("cat", watchesAt: new(-420, -790), leapsTo: new(-325, -120), tilt: 10),
        Animal("hen", watchesAt: new(420, -785), leapsTo: new(330, -130), tilt: -10),
        Animal("rabbit", watchesAt: new(150, -822), leapsTo: new(10, -470), tilt: -5),
        Animal("corgi", watchesAt: new(-150, -832), leapsTo: new(0, 60), tilt: 3),
        Kit.Image(ArtFolder + "hedge").At(Anchor.Bottom, 0, 46))
        .With(new AlphaGroup { Alpha = 0 }, new Canvas(SortingLayer.UI, SceneryOrder)).Bind(out scenery);

    private Node Animal(string name, Vector2 watchesAt, Vector2 leapsTo, float tilt)
    {
        var picture = Kit.Image(ArtFolder + name).Rotated(tilt);
        var beat = 0.8f + 0.1f * animals.Count;
        var cheer = new Animator().AddState("cheer", new Clip(beat, loops: true).MoveY(picture, (0, 0), (beat / 2, 30), (beat, 0)));
        animals.Add(Kit.Group(name, picture).With(cheer).At(watchesAt).Scaled(WatchingScale).Hidden());
        animalTargets.Add(new Node("Target").At(leapsTo));
        return Kit.Group("Friend", animals[^1], animalTargets[^1]);
    }

    private void ShowScenery() => scenery.TweenFade(1, SceneryFadeSeconds).WithDelay(SceneryDelay);

    /// <summary>The screen closes before the transition has covered it, and the spent board should not show in between.</summary>
    private void LeaveSceneryStanding()
    {
        // The coin counter stays too, whole. Faded with the closing screen, its parts show through each other, and it
        // looks like two counters sliding over one another.
        buyCoinsBar.Node.SetParent(scenery.Node);
        scenery.Node.SetParent(Node.Parent);
    }
}
