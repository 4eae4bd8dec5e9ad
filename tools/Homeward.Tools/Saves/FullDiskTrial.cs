using static System.FormattableString;

namespace Homeward.Tools.Saves;

/// <summary>Plays and quits on a file system with no room, then with ever more, so that saves fail at each of their steps.</summary>
internal static class FullDiskTrial
{
    private const int Block = 4096;
    private const int MaxDiskBytes = 16 << 20;
    private const int Changes = 30;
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

    private static bool PlayWithRoom(Shopper shopper, DriveInfo drive, string filler, int freeBytes)
    {
        File.Delete(filler);
        SavedState.AddCoin(shopper.Folder);
        var before = SavedState.Of(shopper.Folder);
        File.WriteAllBytes(filler, new byte[drive.AvailableFreeSpace - freeBytes]);

        var outcome = shopper.Play(SavedState.Store, Changes, Shopper.Quit);

        var after = SavedState.Of(shopper.Folder);
        var isSound = outcome is { WasEnded: true, ExitCode: 0 } && (freeBytes == 0 ? after == before : IsNoOlder(before, after));
        Console.WriteLine(Invariant($"{freeBytes / 1024} KB free: {(isSound ? "sound" : $"FAILED, {outcome}, from {before}")}: {after}"));
        return isSound;
    }

    private static bool IsNoOlder(SavedState before, SavedState after) =>
        !after.IsDamaged
        && (after.Level, after.Coins) == (before.Level, before.Coins)
        && after.ShopViews >= before.ShopViews
        && after.ShopOpenings >= before.ShopOpenings
        && after.CloudCoins >= before.CloudCoins;
}
