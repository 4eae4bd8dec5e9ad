/*
 * Measures a game server on databases of growing size and judges how well its speed holds. Run
 * takes the sizes one at a time, prints a table and compares the largest with the smallest. For
 * each size, Measure seeds a new database and then keeps to an order: single calls, the crowd, and
 * last the turn of the week, which a database passes only once here. The server's clock is a fake
 * one that moves only when set, while durations come from real stopwatches.
 */
using System.Diagnostics;
using Homeward.Server;
using Microsoft.Extensions.Time.Testing;

namespace Homeward.Tools.Bench;

/// <summary>
/// Seeds the server at three sizes and times each call one at a time, then the rate of many clients at once, then the call that
/// meets the turn of the week. The clients share the process with the server, over loopback.
/// </summary>
internal static class ServerBench
{
    private const int Clients = 50;
    /// <summary>
    /// Serves twice: as the number of unmeasured rounds, and as the least number of measured ones.
    /// </summary>
    private const int WarmUps = 20;
    /// <summary>
    /// With 300 samples the 99th percentile is the 297th in order; with only 20 it is the slowest.
    /// </summary>
    private const int MostSamples = 300;
    private const double MostGrowth = 3;
    private const double LeastRateKept = 0.5;
    private const double LongestWaitForTurn = 1000;

    /// <summary>
    /// Keep these ascending: Run takes the first reading as the smallest and the last as the
    /// largest.
    /// </summary>
    private static readonly int[] Sizes = [1_000, 10_000, 100_000];
    private static readonly TimeSpan TimePerCall = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan TimeOfCrowd = TimeSpan.FromSeconds(10);

    // A Wednesday noon; the week began on Sunday at 08:00 UTC and ends on the next.
    private static readonly DateTimeOffset Midweek = new(2025, 3, 5, 12, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset WeekStart = new(2025, 3, 2, 8, 0, 0, TimeSpan.Zero);
    private static readonly DateTimeOffset WeekEnd = WeekStart.AddDays(7);

    public static void Run(Trial trial)
    {
        Console.WriteLine($"Server: ms for one call at a time (median / 99th percentile), then {Clients} clients at once");
        // Names are sizes in plain digits, such as 10000. With a single size the largest is also
        // the smallest, so the growth checks compare it with itself.
        var sizes = Sizes.Where(size => trial.Names.Length == 0 || trial.Names.Contains($"{size}")).ToList();
        // Each size is waited for before the next begins, so that two servers do not compete for
        // the machine.
        var readings = sizes.Select(size => Measure(size).GetAwaiter().GetResult()).ToList();

        Console.WriteLine($"{"players, teams",-30}{string.Join("", sizes.Select(size => $"{$"{size:N0}, {size / ServerTown.TeamSize:N0}",22}"))}");
        foreach (var call in readings[0].Calls.Keys)
            Console.WriteLine($"{call,-30}{string.Join("", readings.Select(reading => $"{reading.Calls[call].Median,10:0.00} / {reading.Calls[call].Slow,8:0.00}"))}");
        Console.WriteLine($"{$"{Clients} clients, calls a second",-30}{string.Join("", readings.Select(reading => $"{reading.Rate,22:0}"))}");
        Console.WriteLine($"{"the call that meets the turn",-30}{string.Join("", readings.Select(reading => $"{reading.TurnCall,22:0.0}"))}");
        Console.WriteLine($"{"the write that meets it",-30}{string.Join("", readings.Select(reading => $"{reading.TurnWrite,22:0.0}"))}");
        Console.WriteLine($"{"the call after it",-30}{string.Join("", readings.Select(reading => $"{reading.NextCall,22:0.0}"))}");

        var (smallest, largest) = (readings[0], readings[^1]);
        foreach (var (call, times) in largest.Calls)
        {
            // Growth is relative: a call with a median of 1 ms at the smallest size may take up to
            // 3 ms at the largest, though the players grew a hundredfold.
            trial.Verdict.Require(times.Median <= MostGrowth * smallest.Calls[call].Median,
                $"{call} takes {times.Median / smallest.Calls[call].Median:0.#}x as long at {largest.Players:N0} players (median)");
            trial.Verdict.Require(times.Slow <= MostGrowth * smallest.Calls[call].Slow,
                $"{call} takes {times.Slow / smallest.Calls[call].Slow:0.#}x as long at {largest.Players:N0} players (99th percentile)");
        }

        // If the smallest size answers 2,000 calls a second, the largest must still answer 1,000.
        trial.Verdict.Require(largest.Rate >= LeastRateKept * smallest.Rate,
            $"{Clients} clients make {largest.Rate / smallest.Rate:0.##} of their calls a second at {largest.Players:N0} players");
        foreach (var reading in readings)
        {
            trial.Verdict.Limit($"the call that meets the turn of the week at {reading.Players:N0} players", reading.TurnCall, LongestWaitForTurn, "ms");
            trial.Verdict.Limit($"the write that meets the turn of the week at {reading.Players:N0} players", reading.TurnWrite, LongestWaitForTurn, "ms");
        }
    }

    private static async Task<Reading> Measure(int players)
    {
        var folder = Directory.CreateTempSubdirectory("homeward-server-bench");
        try
        {
            var faults = new List<string>();
            var options = new ServerOptions
            {
                DatabasePath = Path.Join(folder.FullName, "server.db"),
                Time = new FakeTimeProvider(Midweek),
                LogError = fault =>
                {
                    // The server may report faults from several threads at once, and a List is not
                    // made for that.
                    lock (faults)
                        faults.Add(fault);
                },
            };
            // Started on the empty folder and stopped again before Seed is given the same path, so
            // that seeding and serving do not overlap.
            await (await GameServer.StartAsync(options)).DisposeAsync();
            var seeding = Stopwatch.StartNew();
            var town = ServerTown.Seed(options.DatabasePath, players, WeekStart.ToUnixTimeSeconds(), Midweek.ToUnixTimeSeconds());
            Console.WriteLine($"Seeded {players:N0} players and {town.Teams:N0} teams in {seeding.Elapsed.TotalSeconds:0.0} s");

            using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false });
            var server = await GameServer.StartAsync(options);
            try
            {
                var calls = new ServerCalls(new ServerClient(http, server.Address), town);
                var reading = new Reading(players);
                foreach (var round in calls.Rounds)
                {
                    foreach (var (name, times) in await Time(round))
                        reading.Calls[name] = times;
                }

                reading.Rate = await Crowd(calls);
                var time = (FakeTimeProvider)options.Time;
                // Must come after the crowd: from here on the server is in the next week, and the
                // calls timed above belong to the middle of the old one.
                time.SetUtcNow(WeekEnd);
                // Both calls are started before either is awaited, so the read and the write meet
                // the turn together, each with its own stopwatch.
                var (read, write) = (TimeOnce(calls.Week), TimeOnce(calls.Scoring));
                (reading.TurnCall, reading.TurnWrite) = (await read, await write);
                // Sent only when both have been answered, to show what a call costs once the turn
                // is over.
                reading.NextCall = await TimeOnce(calls.Week);
                // A fault anywhere in the run voids the readings of this size, as a call that
                // failed may also have been a fast one.
                if (faults.Count > 0)
                    throw new InvalidOperationException($"The server failed: {faults[0]}");
                return reading;
            }
            finally
            {
                // The server has to let go of the database before the outer block deletes its
                // folder.
                await server.DisposeAsync();
            }
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Plays a round for <see cref="TimePerCall"/> or <see cref="MostSamples"/> times, after a few unmeasured ones, and gives the times
    /// of each of its calls.
    /// </summary>
    private static async Task<Dictionary<string, Samples>> Time(Func<ServerCalls.Timing, Task> round)
    {
        var times = new Dictionary<string, Samples>();
        // The warm-up hands the round a timing that makes the call and records nothing.
        for (var warmUp = 0; warmUp < WarmUps; warmUp++)
            await round((_, call) => call());

        var spent = Stopwatch.StartNew();
        // At least 20 rounds, even when they take longer than the time allowed, and at most 300. A
        // round of 1 s is played 20 times, one of 100 ms about 60 times, and one of 10 ms stops at
        // 300 after some 3 s.
        for (var rounds = 0; rounds < MostSamples && (rounds < WarmUps || spent.Elapsed < TimePerCall); rounds++)
        {
            // The round names its calls itself, so one round can fill several entries, each
            // created when its name first appears.
            await round(async (name, call) =>
            {
                var stopwatch = Stopwatch.StartNew();
                await call();
                (times.TryGetValue(name, out var samples) ? samples : times[name] = []).Add(stopwatch.Elapsed.TotalMilliseconds);
            });
        }

        return times;
    }

    private static async Task<double> TimeOnce(Func<Task> call)
    {
        var stopwatch = Stopwatch.StartNew();
        await call();
        return stopwatch.Elapsed.TotalMilliseconds;
    }

    /// <summary>The calls a second that many clients get answered, each making its next call as soon as it has the last reply.</summary>
    private static async Task<double> Crowd(ServerCalls calls)
    {
        var (answered, mix) = (0, calls.Mix);
        var stopwatch = Stopwatch.StartNew();
        await Task.WhenAll(Enumerable.Range(0, Clients).Select(client => Task.Run(async () =>
        {
            // Seeded with the client's number, so each client draws the same sequence of calls at
            // every size.
            var dice = new Random(client);
            // Checked only between calls, so a call begun in time is still finished and counted.
            while (stopwatch.Elapsed < TimeOfCrowd)
            {
                await mix[dice.Next(mix.Count)]();
                Interlocked.Increment(ref answered);
            }
        })));
        // Divided by the time really spent, including the wait for the last replies, not by the
        // ten seconds planned.
        return answered / stopwatch.Elapsed.TotalSeconds;
    }

    private sealed class Reading(int players)
    {
        public int Players { get; } = players;

        public Dictionary<string, Samples> Calls { get; } = [];

        public double Rate { get; set; }

        public double TurnCall { get; set; }

        public double TurnWrite { get; set; }

        public double NextCall { get; set; }
    }
}
