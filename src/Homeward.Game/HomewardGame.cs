namespace Homeward.Game;

/// <summary>The game's entry point: what a host calls once on a new app.</summary>
public static class HomewardGame
{
    public const string FirstScene = "Splash";

    /// <summary>Registers the templates, creates the persistent services and asks for the first scene.</summary>
    public static void Start()
    {
        Templates.Register(typeof(HomewardGame).Assembly);
        DontDestroyLoader.OnRuntimeMethodLoad();
        Stage.LoadScene(FirstScene);
    }
}
