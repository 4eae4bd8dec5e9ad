using Homeward.Game.Shell.Toasts;
using Homeward.Platform.Bridge;
using static System.FormattableString;

namespace Homeward.Tools.Saves;

/// <summary>
/// Plays on a file system with no room, then with ever more, so that saves fail at each of their steps; then gives the room back
/// and plays on, and quits. The player is told of a full disk, and nothing played while it was full is lost.
/// </summary>
internal static class FullDiskTrial
{
    private const int Block = 4096;
    private const int MaxDiskBytes = 16 << 20;
    private const int Changes = 10;
    private static readonly int[] FreeBlocks = [0, 1, 2, 3, 4, 6, 8, 64];

    public static bool Run(string disk)
    {
        var drive = new DriveInfo(disk);
        if (drive.TotalSize > MaxDiskBytes)
        {
            Console.Error.WriteLine($"{disk} is too large to fill. Mount a small one: mount -t tmpfs -o size=2m tmpfs FOLDER");
            return false;
        }

        var folder = Directory.CreateDirectory(Path.Join(disk, Path.GetRandomFileName()));
        var filler = folder.FullName + ".filler";
        try
        {
            using var shopper = new Shopper(folder.FullName);
            return FreeBlocks.All(blocks => PlayWithRoom(shopper, drive, filler, blocks * Block));
        }
        finally
        {
            File.Delete(filler);
            folder.Delete(recursive: true);
        }
    }

    // The game is started on a disk with that much room. Once it has tried to write the store as often as it takes to fill the
    // room, the room is given back and the game plays on: the visits made while the disk was full have to be kept too.
    private static bool PlayWithRoom(Shopper shopper, DriveInfo drive, string filler, int freeBytes)
    {
        File.Delete(filler);
        SavedState.AddCoin(shopper.Folder);
        var before = SavedState.Of(shopper.Folder);
        File.WriteAllBytes(filler, new byte[drive.AvailableFreeSpace - freeBytes]);

        // The running game holds the folder's lock, so only the saves themselves can be read while it plays.
        var log = Path.Join(shopper.Folder, AnalyticsLog.FileName);
        var saves = new[] { SavedState.Store, SavedState.Preferences }.Select(file => Path.Join(shopper.Folder, file)).ToArray();
        var savedBefore = saves.Select(File.ReadAllBytes).ToArray();
        bool? wasUntouched = null;
        var outcome = shopper.Play(SavedState.Store, Changes, game =>
        {
            if (wasUntouched is not null)
            {
                Shopper.Quit(game);
                return true;
            }

            wasUntouched = saves.Select(File.ReadAllBytes).SequenceEqual(savedBefore, EqualityComparer<byte[]>.Create((a, b) => a!.SequenceEqual(b!)));
            File.Delete(filler);
            File.WriteAllText(log, "");
            return false;
        });

        var visitsWithRoom = File.ReadLines(log).Count(line => line.Contains("\"name\":\"shop_open\"", StringComparison.Ordinal));
        var after = SavedState.Of(shopper.Folder);
        var wasTold = outcome.Errors.Contains(TipController.DiskFullText, StringComparison.OrdinalIgnoreCase);
        var isSound = outcome is { WasEnded: true, ExitCode: 0 }
            && (freeBytes > 0 || (wasUntouched is true && wasTold))
            && IsNewer(before, after, visitsWithRoom);
        Console.WriteLine(Invariant(
            $"{freeBytes / 1024} KB free: {(isSound ? "sound" : $"FAILED, {outcome}, saves untouched while full: {wasUntouched}")}: {after}"));
        Console.WriteLine(Invariant(
            $"  from {before}; {(wasTold ? "told" : "not told")} that the disk is full; {visitsWithRoom} visits logged once there was room"));
        return isSound;
    }

    // A visit is written to the preferences and the store behind the log's line, and a store that was lost while the disk was full
    // would hold only the visits made with room: at least one visit more shows that those made without it were kept.
    private static bool IsNewer(SavedState before, SavedState after, int visitsWithRoom) =>
        !after.IsDamaged
        && (after.Level, after.Coins) == (before.Level, before.Coins)
        && after.ShopViews - before.ShopViews > visitsWithRoom + 1
        && after.ShopOpenings - before.ShopOpenings > visitsWithRoom + 1
        && after.CloudCoins >= before.CloudCoins;
}
