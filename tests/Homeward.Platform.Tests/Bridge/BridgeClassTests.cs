/*
 * Runs the desktop's platform API through a started game: that its operations can be called, its
 * text scrambling, the installation's secret and the analytics files. The tests reach it through
 * the static Reg.PlatformAPI, which belongs to the game started last, so the order of starting
 * games and reading values matters.
 */
using Homeward.Game.Core;
using Homeward.Game.Services.Bridge;
using Homeward.Platform.Bridge;

namespace Homeward.Platform.Tests.Bridge;

/// <summary>The desktop's answers to what the game asks of a phone.</summary>
public class BridgeClassTests
{
    [Fact]
    public void Every_operation_of_the_game_finds_its_method()
    {
        using var game = GameDriver.Services();
        Log.Enabled = true;
        // A missing method shows up as a logged message and not as an exception, so the log is
        // captured and searched at the end.
        Log.Output = new StringWriter();

        foreach (var operation in typeof(IPlatformAPI).GetMethods())
        {
            var types = operation.GetParameters().Select(parameter => parameter.ParameterType);
            // Value types get their default and every other parameter the string "text", so a
            // parameter of another reference type would make Invoke throw.
            operation.Invoke(Reg.PlatformAPI, [.. types.Select(type => type.IsValueType ? Activator.CreateInstance(type) : "text")]);
        }

        Assert.DoesNotContain("API initialize failed!", Log.Output.ToString());
    }

    [Fact]
    public void Scrambling_keeps_its_form_and_any_text()
    {
        using var game = GameDriver.Services();
        var api = Reg.PlatformAPI;

        // The bytes 7B 7D are XORed with "ho" (68 6F) to 13 12, which is "ExI=" in Base64. Text
        // that is not Base64 comes back as an empty string.
        Assert.Equal("ExI=", api.eudd("{}"));
        Assert.Equal("Zoë 木 🌳", api.eud(api.eudd("Zoë 木 🌳")!));
        Assert.Equal("", api.eud("<html>"));
    }

    [Fact]
    public void The_secret_is_stable_private_and_differs_between_installations()
    {
        using var other = GameDriver.Services();
        // Has to be read before the second game starts, as Reg.PlatformAPI then answers for that
        // one.
        var otherHeader = Reg.PlatformAPI.GetHttpHeader();
        using var game = GameDriver.Services();
        var header = Reg.PlatformAPI.GetHttpHeader();
        var file = Path.Join(game.DataFolder, Installation.SecretFileName);

        game.Restart().StartServices();

        Assert.Equal(header, Reg.PlatformAPI.GetHttpHeader());
        Assert.Contains($";secret={File.ReadAllText(file)};", header);
        Assert.DoesNotContain(File.ReadAllText(file), otherHeader);
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void The_analytics_files_stay_within_their_bound_with_one_event_a_line()
    {
        using var game = GameDriver.Services();
        // Each event takes more than an eighth of a file, so at most seven fit in one. Twenty
        // events overflow two files, and older ones have to go for the bound to hold.
        var label = "é\n" + new string('x', AnalyticsLog.MaxFileBytes / 8);
        for (var i = 1; i <= 20; i++)
            Reg.PlatformAPI.ReportEvent("test", i, label);

        var files = Directory.GetFiles(game.DataFolder, "analytics*");
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(new FileInfo(file).Length, 1, AnalyticsLog.MaxFileBytes));
        Assert.Equal(new("test", "20", label), game.Events[^1]);
    }
}
