using Homeward.Engine.Storage;

namespace Homeward.Engine.Tests.Storage;

/// <summary>Preferences save themselves, and outlast damage and failed writes.</summary>
public class PreferencesTests
{
    [Theory]
    [InlineData("pause")]
    [InlineData("quit")]
    [InlineData("time")]
    public void A_change_saves_itself(string occasion)
    {
        using var game = GameDriver.Bare();
        Preferences.SetInt("count", -3);
        Preferences.SetFloat("ratio", 0.1f);
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("name", "Zoë \"\n");

        _ = occasion switch { "pause" => game.SetPaused(true), "quit" => game.Quit(), _ => game.Wait(1.5f) };
        game.Kill().Restart();

        Assert.Equal(
            (-3, 0.1f, float.PositiveInfinity, "Zoë \"\n"),
            (Preferences.GetInt("count"), Preferences.GetFloat("ratio"), Preferences.GetFloat("endless"), Preferences.GetString("name")));
    }

    [Theory]
    [InlineData("\0\u0001 garbage", 9, true)]
    [InlineData("""{"texts": {"a": "\ud800"}}""", 9, true)]
    [InlineData("""{"integers": {"bad": [], "worse": 1e99, "count": 4}, "floats": 7}""", 4, false)]
    public void A_damaged_file_gives_what_can_be_read(string content, int count, bool isKeptAside)
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "preferences.json");
        File.WriteAllText(path, content);

        Assert.Equal(count, Preferences.GetInt("count", 9));
        Assert.Equal(isKeptAside ? content : null, SafeFile.TryReadAllText(path + ".unreadable", long.MaxValue));
    }

    [Fact]
    public void A_failed_write_keeps_the_old_file_and_is_tried_again()
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "preferences.json");
        Preferences.SetInt("count", 1);
        Preferences.Save();
        Scope.Get<SaveWriter>().Wait();
        var saved = File.ReadAllText(path);

        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();
        Scope.Get<SaveWriter>().Wait();
        Assert.Equal(saved, File.ReadAllText(path));

        obstacle.Delete();
        game.Restart();
        Assert.Equal(2, Preferences.GetInt("count"));
    }

    [Theory]
    [InlineData("pause")]
    [InlineData("quit while paused")]
    public void A_write_refused_behind_the_frames_is_tried_again_by_the_pause_or_quit_that_follows(string occasion)
    {
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "preferences.json");
        Preferences.SetInt("count", 1);
        Preferences.Save();
        if (occasion != "pause")
            game.SetPaused(true);

        // The first file must be in place before its way is blocked, or the obstacle meets that write's own temporary file.
        Scope.Get<SaveWriter>().Wait();
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();

        // Files are written in order, so once the next one is in place the refusal has happened, though no frame has reported it.
        using var tried = new ManualResetEventSlim();
        Scope.Get<SaveWriter>().Write(Path.Join(game.DataFolder, "after"), [1], written: tried.Set);
        Assert.True(tried.Wait(TimeSpan.FromMinutes(1)));
        obstacle.Delete();

        _ = occasion == "pause" ? game.SetPaused(true) : game.Quit();
        game.Kill().Restart();
        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
