using System.Collections.Concurrent;
using Homeward.Platform.Bridge;
using static System.FormattableString;

namespace Homeward.Tools.Saves;

/// <summary>Kills the game again and again at a random step of a save. Each run starts from what the kill before it left.</summary>
internal static class KillTrial
{
    private const int Players = 3;

    // The shop is visited without end, but a start may bring the database only one transaction, which is sure of four changes.
    private const int MaxChanges = 12;
    private const int MaxDatabaseChanges = 4;

    public static bool Run(int count)
    {
        var kills = new ConcurrentBag<Kill>();
        var tickets = new ConcurrentQueue<int>(Enumerable.Range(0, count));
        Parallel.For(0, Math.Min(Players, count), _ => Play(tickets, kills));

        foreach (var group in kills.GroupBy(kill => kill.File).OrderBy(group => group.Key, StringComparer.Ordinal))
        {
            var (halfWritten, previous) = (group.Count(kill => kill.WasHalfWritten), group.Count(kill => kill.FoundPrevious));
            Console.WriteLine(Invariant(
                $"{group.Key}: {group.Count()} kills, {halfWritten} in the middle of a write, {previous} left the previous state"));
        }

        var sound = kills.Count(kill => kill.IsSound);
        Console.WriteLine(Invariant($"{sound} of {count} kills left the last or the previous state"));
        return sound == count;
    }

    private static void Play(ConcurrentQueue<int> tickets, ConcurrentBag<Kill> kills)
    {
        var folder = Directory.CreateTempSubdirectory("homeward-");
        using var shopper = new Shopper(folder.FullName);
        while (tickets.TryDequeue(out var ticket))
        {
            var kill = KillOnce(shopper, SavedState.Files[ticket % SavedState.Files.Length]);
            kills.Add(kill);
            if (!kill.IsSound)
                return;
        }

        folder.Delete(recursive: true);
    }

    private static Kill KillOnce(Shopper shopper, string file)
    {
        if (file == SavedState.Database)
            SavedState.AddCoin(shopper.Folder);

        var log = Path.Join(shopper.Folder, AnalyticsLog.FileName);
        File.WriteAllText(log, "");
        var before = SavedState.Of(shopper.Folder);
        var database = Path.Join(shopper.Folder, SavedState.Database);
        var writeAheadBefore = WriteAheadLog.Read(database);
        var started = File.GetLastWriteTimeUtc(log);

        var changes = 1 + Random.Shared.Next(file == SavedState.Database ? MaxDatabaseChanges : MaxChanges);
        var outcome = shopper.Play(file, changes, game => game.Kill());

        var visits = File.ReadLines(log).Count(line => line.Contains("\"name\":\"shop_open\"", StringComparison.Ordinal));
        var after = SavedState.Of(shopper.Folder);
        var isSound = outcome is { WasEnded: true, Errors: "" } && IsLastOrPrevious(before, visits, after);
        if (!isSound)
            Console.Error.WriteLine(Invariant($"{shopper.Folder}: {outcome} after {visits} visits\n  before: {before}\n  after: {after}"));

        var wasHalfWritten = file == SavedState.Database
            ? WriteAheadLog.ShowsWriteInFlight(database, writeAheadBefore, started)
            : File.GetLastWriteTimeUtc(Path.Join(shopper.Folder, file + ".tmp")) >= started;
        var foundPrevious = file switch
        {
            SavedState.Store => after.ShopOpenings < before.ShopOpenings + visits,
            SavedState.Database => after.CloudCoins != after.Coins,
            _ => wasHalfWritten,
        };
        return new Kill(file, isSound, wasHalfWritten, foundPrevious);
    }

    // The log's line is written between the preferences and the store are asked for, and saves are written behind the frames, so
    // the preferences may be a visit ahead of the log or behind it, and the store a visit behind.
    private static bool IsLastOrPrevious(SavedState before, int visits, SavedState after) =>
        !after.IsDamaged
        && (after.Level, after.Coins) == (before.Level, before.Coins)
        && after.ShopViews - before.ShopViews - visits is -1 or 0 or 1
        && after.ShopOpenings - before.ShopOpenings - visits is 0 or -1
        && (after.CloudCoins == after.Coins || after.CloudCoins == before.CloudCoins);

    private sealed record Kill(string File, bool IsSound, bool WasHalfWritten, bool FoundPrevious);
}
