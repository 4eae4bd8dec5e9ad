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
    public static Task<List<Exception>> Start()
    {
        _ = Task.Run(ReadChestTable);
        return Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);
    }

    /// <summary>
    /// Reads the table of chapter chests at once, on yet another thread: a returning player's Home reads it for its level chest, in
    /// the first step after the splash, and the first reading of that kind of record, while the serializer got ready for it, took
    /// that step 50 ms. The walk comes to Home no sooner than the real run, and without a chest. What cannot be read here is
    /// reported by the real run.
    /// </summary>
    private static void ReadChestTable()
    {
        if (Content.Find(ChapterReward.TablePath, ".json") is { } chapterRewards)
            _ = ChapterReward.ReadTable(File.ReadAllText(chapterRewards));
    }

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
