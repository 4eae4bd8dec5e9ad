/*
 * Runs the server's executable on a database in a temporary folder, kills it while twelve clients
 * write, starts it again on the same file and compares what it kept with what it had acknowledged.
 * The loop makes four starts: three end in a kill amid writes, and the last only checks. Start
 * sets address anew, which the clients read through a callback, and the tuple array carries the
 * acknowledged level and stars from round to round.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Homeward.Server.Tests;

/// <summary>The server run alone, as a process of its own, killed while many write to it.</summary>
public sealed partial class KilledServerTests : IDisposable
{
    private const int Clients = 12;
    private const int Kills = 3;

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("homeward-server");
    private string address = "";

    private string DatabasePath => Path.Join(folder.FullName, "homeward-server.db");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public async Task A_killed_server_leaves_a_sound_file_that_holds_all_it_acknowledged()
    {
        var clients = Enumerable.Range(0, Clients).Select(_ => (Client: new Client(() => address), Saved: 0, Scored: 0)).ToArray();
        for (var kill = 0; kill <= Kills; kill++)
        {
            using var server = Start();
            for (var index = 0; index < Clients; index++)
            {
                var (client, saved, scored) = clients[index];
                await client.LogInAsGuest($"Guest {index}");
                var week = await client.Week();
                // At least, not exactly: a write can reach the file although the kill swallowed
                // its answer, so the server may hold more than the client counted.
                Assert.True((int)week["user"]!["stars"]! >= scored, $"{scored} stars were acknowledged, {week["user"]!["stars"]} kept");
                var save = (await client.Get($"con/udd?userid={client.Id}")).Data;
                Assert.True(saved == 0 || (int)save["c_l"]! >= saved, $"level {saved} was acknowledged, {save.ToJsonString()} kept");
            }

            if (kill == Kills)
            {
                server.Kill();
                await server.WaitForExitAsync();
                break;
            }

            // Falls due about 100 ms after the kill: 400, 700 and 1000 ms against 300, 600 and
            // 900. The server thus dies under load, and the token ends the loops that no broken
            // connection has ended.
            using var killing = new CancellationTokenSource(TimeSpan.FromMilliseconds(400 + 300 * kill));
            await Task.WhenAll(clients.Select((_, index) => Task.Run(async () =>
            {
                while (!killing.IsCancellationRequested)
                {
                    try
                    {
                        var (client, saved, scored) = clients[index];
                        var save = new { data = new Dictionary<string, int> { ["c_l"] = saved + 1, ["s_c"] = 3 * saved } };
                        // Counted only once the answer is in. One task alone writes a client's
                        // entry, so no lock is needed.
                        if ((await client.Post($"con/udu?userid={client.Id}", save)).Code == 0)
                            clients[index].Saved = saved + 1;
                        await client.Win(1);
                        clients[index].Scored = scored + 1;
                    }
                    catch (HttpRequestException)
                    {
                        return;
                    }
                }
            })).Append(Task.Run(async () =>
            {
                await Task.Delay(TimeSpan.FromMilliseconds(300 + 300 * kill));
                server.Kill();
                await server.WaitForExitAsync();
            })));
        }

        Assert.Equal("ok", SqliteFile.Get<string>(DatabasePath, "PRAGMA integrity_check"));
        Assert.All(clients, client => Assert.True(client.Saved > 0));
        Assert.False(File.Exists(DatabasePath + ".unreadable"));
    }

    [GeneratedRegex(@"http://127\.0\.0\.1:\d+")]
    private static partial Regex Address();

    /// <summary>Starts the server as <c>dotnet run --project src/Homeward.Server</c> does, from the same build.</summary>
    private Process Start()
    {
        var program = Path.Join(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Homeward.Server.exe" : "Homeward.Server");
        var server = Process.Start(new ProcessStartInfo(program, ["--port", "0", "--database", DatabasePath])
        {
            RedirectStandardOutput = true,
        })!;
        // Port 0 lets the system choose a free port, so the address has to be read from the
        // server's first line, for which this waits. If the output ends without one, the match is
        // empty and the assertion fails.
        address = Address().Match(server.StandardOutput.ReadLine() ?? "").Value;
        Assert.NotEmpty(address);
        return server;
    }
}
