using System.Threading.Tasks;

namespace Homeward.Game;

/// <summary>
/// Goes through the first scenes unseen, in a throwaway run on a thread of its own. Code is slow the first time it runs, while it
/// is being loaded and compiled; this way that time falls on another core, and not in the frame in which the player opens a screen.
/// </summary>
public static class WarmUp
{
    private const int Level = 2;
    private const int FramesAScene = 5 * Clock.StepsPerSecond;

    /// <summary>The task gives whatever went wrong, which is no concern of the real run.</summary>
    public static Task<List<Exception>> Start() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static List<Exception> Run()
    {
        var errors = new List<Exception>();
        var folder = Directory.CreateTempSubdirectory("homeward-warm-up-");
        using (var app = new App(new AppOptions(folder.FullName) { OnError = errors.Add }))
        {
            Log.Output = TextWriter.Null;
            app.Guard(VisitScenes);
            foreach (var path in Templates.Paths)
                app.Guard(() => Templates.Build(path));
        }

        folder.Delete(recursive: true);
        return errors;
    }

    private static void VisitScenes()
    {
        AccountRecord.Instance.LevelOrder = Level;
        HomewardGame.Start();
        Play();
        GameDefine.GAME_TYPE = GameModeType.Levels;
        SceneNavigator.GoBlockGame();
        Play();
    }

    private static void Play()
    {
        for (var frame = 0; frame < FramesAScene; frame++)
            App.Current.Step();
    }
}
