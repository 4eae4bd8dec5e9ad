/*
 * Checks that preferences reach preferences.json and come back after a restart, whatever shape the
 * file is in and even when a write is refused. Changes are handed to the SaveWriter, which writes
 * behind the frames, so tests call its Wait before they look at the disk. Reading tests put their
 * file in place before the run first uses Preferences, because that is when it is loaded. Writes
 * are made to fail by a directory that sits where the temporary file should go.
 */
using System.Globalization;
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
        // JSON has no number for infinity, and the text below needs escapes and a letter beyond
        // ASCII; all must come back exactly.
        Preferences.SetFloat("endless", float.PositiveInfinity);
        Preferences.SetString("name", "Zoë \"\n");

        // Nothing calls Save here: pausing, quitting or 1.5 seconds of running must do it. The
        // values are then read in a restarted run, so they can come only from the file.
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

        // The first two contents are refused whole, the second for half a surrogate pair, so the
        // default 9 is returned. In the third only the bad members are lost and "count" still
        // gives 4.
        Assert.Equal(count, Preferences.GetInt("count", 9));
        // The ceiling is as high as it goes, so it cannot be the reason for a null; null means
        // that no file was kept aside.
        Assert.Equal(isKeptAside ? content : null, SafeFile.TryReadAllText(path + ".unreadable", long.MaxValue));
    }

    /// <summary>
    /// What each shape of file gives: "i:", "l:", "f:" and "s:" name an int, a long, a float or a text that is read, "-" a key that is
    /// not; an int that is not read gives int.MinValue.
    /// Members of the wrong form are skipped, the last of two that share a key wins, and a file that is not JSON or not an object is
    /// kept aside with nothing read.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"integers\": {\n    \"a\": 3\n  },\n  \"floats\": {\n    \"b\": 0.25\n  },\n  \"texts\": {\n    \"c\": \"x\"\n  }\n}", "i:a=3 f:b=0.25 s:c=x", false)]
    [InlineData("""{"texts": {"n": 5, "b": true, "z": null, "o": {"p": 1}, "l": [], "e": "\u00e9\n"}}""", "s:n=5 s:b=true s:z= s:o= s:l= s:e=é\n", false)]
    [InlineData("""{"integers": {"s": "12", "f": 1.5, "t": true, "big": 3000000000, "neg": -7, "exp": 1e2}}""", "i:s=12 -f -t l:big=3000000000 i:big=-2147483648 i:neg=-7 -exp", false)]
    [InlineData("""{"integers": {"old": 2147483647, "late": 4083998400, "low": -3000000000, "over": 9223372036854775808}}""", "i:old=2147483647 l:old=2147483647 l:late=4083998400 i:late=-2147483648 l:low=-3000000000 -over", false)]
    [InlineData("""{"floats": {"nan": "NaN", "inf": "-Infinity", "two": 2, "exp": "1e3", "bad": "abc", "raw": 1E-2}}""", "f:nan=NaN f:inf=-Infinity f:two=2 f:exp=1000 -bad f:raw=0.01", false)]
    [InlineData("""{"texts": {"k": "a"}, "integers": {"k": 1, "\u006A": 2}}""", "s:k=a i:j=2", false)]
    [InlineData("""{"integers": {"a": 1, "a": 2, "b": 3, "b": "x"}}""", "i:a=2 i:b=3", false)]
    [InlineData("""{"integers": {"a": 1}, "other": {"deep": [[{"x": "y"}]]}, "integers": {"b": 2}}""", "-a i:b=2", false)]
    [InlineData("""{"integers": [1, 2], "floats": "3", "texts": {"c": "d"}}""", "s:c=d", false)]
    [InlineData("\uFEFF{\"integers\": {\"a\": 1}}", "i:a=1", false)]
    [InlineData("""[{"integers": {"a": 1}}]""", "-a", true)]
    [InlineData("null", "-a", true)]
    [InlineData("", "-a", true)]
    [InlineData("  \n", "-a", true)]
    [InlineData("""{"integers": {"a": 1}} {}""", "-a", true)]
    [InlineData("""{"integers": {"a": 1,}}""", "-a", true)]
    [InlineData("""{"integers": {"a": 1} /* note */}""", "-a", true)]
    [InlineData("""{"other": {"\udc00": 1}, "integers": {"a": 1}}""", "-a", true)]
    [InlineData("""{"integers": {"a": 1}, "texts": {"b": "\u12"}}""", "-a", true)]
    public void Every_shape_of_file_reads_as_it_always_has(string content, string expected, bool isKeptAside)
    {
        // Some rules the cases hold: an integer may be quoted but not written as 1.5 or 1e2, while
        // a float may have an exponent. Any number or boolean is read as text, and null, an object
        // or a list as empty text. A later member of the wrong form does not displace an earlier
        // good one, but a second "integers" object replaces the first entirely. A syntax error
        // refuses the whole file, even inside a member that is otherwise ignored.
        using var game = GameDriver.Bare();
        var path = Path.Join(game.DataFolder, "preferences.json");
        File.WriteAllText(path, content);

        // Entries are split at spaces, so an expected value cannot contain one.
        foreach (var entry in expected.Split(' '))
        {
            // "l:big=3000000000" becomes kind "l", key "big" and value "3000000000"; "-f" becomes
            // kind "-", key "f" and an empty value, which matches the empty text given below when
            // HasKey is false.
            var (kind, key, value) = entry.StartsWith('-') ? ("-", entry[1..], "") : (entry[..1], entry[2..entry.IndexOf('=')], entry[(entry.IndexOf('=') + 1)..]);
            var read = kind switch
            {
                "i" => Preferences.GetInt(key, int.MinValue).ToString(CultureInfo.InvariantCulture),
                "l" => Preferences.GetLong(key, long.MinValue).ToString(CultureInfo.InvariantCulture),
                "f" => Preferences.GetFloat(key, float.MinValue).ToString(CultureInfo.InvariantCulture),
                "s" => Preferences.GetString(key, "none"),
                _ => Preferences.HasKey(key) ? "present" : "",
            };
            Assert.True(value == read, $"{entry}: read {read}");
        }

        Assert.Equal(isKeptAside, File.Exists(path + ".unreadable"));
    }

    [Fact]
    public void A_time_past_2038_is_saved_as_an_integer_and_one_that_fits_still_reads_as_an_int()
    {
        using var game = GameDriver.Bare();
        Preferences.SetLong("late", 4_083_998_400);
        Preferences.SetLong("early", int.MaxValue);
        game.Quit().Restart();

        // The late time does not fit an int, so GetInt gives its default of -1, while int.MaxValue
        // reads the same through both getters.
        Assert.Equal(
            (4_083_998_400L, int.MaxValue, int.MaxValue, -1),
            (Preferences.GetLong("late"), Preferences.GetInt("early"), (int)Preferences.GetLong("early"), Preferences.GetInt("late", -1)));
        // The number must stand in the file bare, neither quoted nor with an exponent.
        Assert.Contains("\"late\": 4083998400", File.ReadAllText(Path.Join(game.DataFolder, "preferences.json")));
    }

    /// <summary>A file of a thousand times the usual size, such as a long-played one, is read whole.</summary>
    [Fact]
    public void A_large_file_is_read_whole()
    {
        using var game = GameDriver.Bare();
        // The values have 105 to 108 characters, over 300,000 in all, and each ends in its own
        // key, so a mixed-up or shortened one is noticed.
        var keys = Enumerable.Range(0, 3000).Select(i => $"key {i}").ToList();
        foreach (var key in keys)
            Preferences.SetString(key, new string('x', 100) + key);

        game.Quit().Restart();
        Assert.All(keys, key => Assert.Equal(new string('x', 100) + key, Preferences.GetString(key)));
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

        // A directory of this name keeps the temporary file from being created, so the write fails
        // before it touches the real one.
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();
        Scope.Get<SaveWriter>().Wait();
        Assert.Equal(saved, File.ReadAllText(path));

        obstacle.Delete();
        // No new change is made after the obstacle goes; the restart alone must write the 2 that
        // was refused.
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
        // Paused before the refused write, the game cannot be saved by a new pause, so the quit
        // has to try again by itself.
        if (occasion != "pause")
            game.SetPaused(true);

        // The first file must be in place before its way is blocked, or the obstacle meets that write's own temporary file.
        Scope.Get<SaveWriter>().Wait();
        var obstacle = Directory.CreateDirectory(path + ".tmp");
        Preferences.SetInt("count", 2);
        Preferences.Save();

        // Files are written in order, so once the next one is in place the refusal has happened, though no frame has reported it.
        using var tried = new ManualResetEventSlim();
        // The main thread blocks on the event below, so the callback has to be called from the
        // writer's own thread.
        Scope.Get<SaveWriter>().Write(Path.Join(game.DataFolder, "after"), [1], written: tried.Set);
        // The time limit turns a stuck writer into a failure instead of a hang.
        Assert.True(tried.Wait(TimeSpan.FromMinutes(1)));
        obstacle.Delete();

        _ = occasion == "pause" ? game.SetPaused(true) : game.Quit();
        game.Kill().Restart();
        Assert.Equal(2, Preferences.GetInt("count"));
    }
}
