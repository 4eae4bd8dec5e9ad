/*
 * Gives each audio test its own App on a temporary data folder and steps it by hand, so time
 * passes only in Run. Managers exist only once a test calls CreateManagers, which lets a test
 * check the game without them.
 */
using Homeward.Engine.Audio;
using Homeward.Game.Shell.Audio;

namespace Homeward.Game.Tests.Shell.Audio;

/// <summary>An app that holds nothing but what a test of the game's audio puts into it.</summary>
public abstract class AudioTest : IDisposable
{
    private readonly DirectoryInfo dataFolder = Directory.CreateTempSubdirectory("homeward-audio-");
    private readonly List<Exception> errors = [];
    private readonly App app;

    protected AudioTest()
    {
        app = new App(new AppOptions(dataFolder.FullName) { OnError = errors.Add });
        Templates.Register(typeof(SoundManager).Assembly);
    }

    protected static IReadOnlyCollection<string> Played => AudioMixer.Current.History;

    public void Dispose()
    {
        app.Dispose();
        dataFolder.Delete(recursive: true);
        // Errors that the app reported while stepping fail the test here, after the clean-up, so
        // that a failure leaves no folder behind.
        Assert.Empty(errors);
    }

    protected static void CreateManagers()
    {
        Templates.Instantiate(SoundManager.TemplatePath);
        Templates.Instantiate(AudioController.TemplatePath);
    }

    protected static AudioSource Source(Component owner, string name) => owner.Node.Find(name)!.Require<AudioSource>();

    protected void Run(float seconds)
    {
        for (int frame = 0; frame < MathF.Round(seconds * Clock.StepsPerSecond); frame++)
            app.Step();
    }
}
