/*
 * Puts the game's data folder through damaged, oversized, obstructed and unwritable files, then
 * checks that it still starts, plays and saves. The tests over a whole folder begin with
 * PlayerWithEveryFile, which leaves a quit game with a full set of files, and keep the file
 * contents as a dictionary from path to bytes. Before each victim they put that snapshot back, so
 * one round cannot influence the next, and RestartsAndPlaysOn then does the start and the level
 * check. The remaining tests refuse writes, through SafeFile.RefuseWrites or a folder in the
 * temporary file's place, or remove or spoil one file, and look at what survives a restart.
 */
using System.Runtime.Versioning;
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Core;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Services;
using Homeward.Game.Services.Http;
using Homeward.Game.Services.Login;
using Homeward.Game.Services.Storage;
using Homeward.Game.Services.Sync;
using Homeward.Game.Shell.Toasts;
using Homeward.Game.WordGame.ExtraWords;
using Homeward.Platform.Billing;
using Homeward.Platform.Bridge;
using Homeward.Platform.SocialLogin;
using Homeward.Tests;

namespace Homeward.Game.Tests.Services;

/// <summary>Damaged files and refused writes. The tools' "saves" command adds kills and a really full disk.</summary>
public sealed class SaveSafetyTests : OnlineTest
{
    /// <summary>
    /// Must differ from 1, the level of a player who lost the store, because the checks tell the
    /// two outcomes apart by this number alone. It must also be high enough for Home and a
    /// Challenge to be open, since RestartsAndPlaysOn goes there when it expects this level.
    /// </summary>
    private const int Level = 30;
    private const string DeviceId = "device-id";

    // As the files were found: larger than any the game writes, and than a whole read could hold in memory.
    private const long HugeFileBytes = 1_500_000_000;

    /// <summary>
    /// Left out where a test demands an ".unreadable" copy: a file that the game does not read is
    /// not found to be unreadable either, so that check could not pass for it.
    /// </summary>
    private static readonly HashSet<string> NeverRead = [AnalyticsLog.FileName, AnalyticsLog.OlderFileName, PretendStore.NoAdsFileName];

    /// <summary>
    /// From the bytes of a sound file to those of a damaged one, under the name that the theory
    /// shows. A file of 5 bytes is halved to its first 2, and one of a single byte becomes empty.
    /// The noise has a fixed seed and the length of the file, so a failure can be repeated. The
    /// last kind is valid JSON with members of the wrong types, which gets past the parser and
    /// fails only when it is turned into objects.
    /// </summary>
    private static readonly Dictionary<string, Func<byte[], byte[]>> Damages = new()
    {
        ["emptied"] = _ => [],
        ["halved"] = bytes => bytes[..(bytes.Length / 2)],
        ["zeroed"] = bytes => new byte[bytes.Length],
        ["noise"] = bytes => new Random(1).GetItems<byte>([.. Enumerable.Range(0, 256).Select(value => (byte)value)], bytes.Length),
        ["other JSON"] = _ => """{"integers": [null], "Record": 7, "AllBlock": [null], "widgets": null, "caches": 1}"""u8.ToArray(),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void No_damaged_file_stops_the_start_and_only_the_store_and_its_key_cost_the_level(string damage)
    {
        // The game has to be closed before its files are copied, or a later save could make the
        // snapshot a mix of two states.
        var game = PlayerWithEveryFile().Quit();
        var sound = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        // Guards against a loop that passes because it had next to nothing to damage.
        Assert.InRange(sound.Count, 15, int.MaxValue);

        foreach (var (victim, bytes) in sound)
        {
            // Writes the whole snapshot and not just the victim, which also repairs the file
            // damaged in the round before and undoes what that run saved.
            foreach (var (path, content) in sound)
                File.WriteAllBytes(path, path == victim ? Damages[damage](bytes) : content);

            var name = Path.GetFileName(victim);
            // The encrypted store holds the level and the device id is its key, so damage to
            // either gives level 1. Damage to the plain store still expects 30, because the
            // encrypted one lies beside it.
            RestartsAndPlaysOn(game, name, name is StoreFile.EncryptedName or DeviceId ? 1 : Level);
            game.Kill();
        }
    }

    [Fact]
    public void A_file_too_large_to_read_is_set_aside_and_the_start_goes_on()
    {
        var game = PlayerWithEveryFile().Quit();
        var sound = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);

        // Pictures are read only by the rows of a list; AvatarViewTests grows one.
        foreach (var victim in sound.Keys.Where(path => !NeverRead.Contains(Path.GetFileName(path)) && Path.GetExtension(path) != ".png"))
        {
            // Removes what the previous round added, such as its ".unreadable" file of 1.5 GB, so
            // that these do not pile up in the folder.
            foreach (var path in Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).Except(sound.Keys))
                File.Delete(path);
            foreach (var (path, content) in sound)
                File.WriteAllBytes(path, content);

            // The plain store is read only where there is no encrypted one.
            var name = Path.GetFileName(victim);
            // With the encrypted store gone the oversized plain one is the only store left, which
            // is why level 1 is expected for it as well.
            if (name == StoreFile.PlainName)
                File.Delete(Path.Join(game.DataFolder, StoreFile.EncryptedName));
            Grow(victim, HugeFileBytes);

            RestartsAndPlaysOn(game, name, name is StoreFile.EncryptedName or StoreFile.PlainName or DeviceId ? 1 : Level);
            // Comes before the check, so that a file read only for the request header has had its
            // turn too.
            game.Do(() => Reg.PlatformAPI.GetHttpHeader());

            // The equal length shows that the file was moved aside whole, not cut short or
            // replaced. The name stands on both sides only to appear in the message of a failure.
            Assert.Equal((name, HugeFileBytes), (name, new FileInfo(victim + ".unreadable").Length));
            game.Kill();
        }
    }

    [Fact]
    public void A_folder_in_the_place_of_a_file_is_set_aside_and_the_next_start_keeps_what_the_first_saved() =>
        EveryFileInTheWay(path =>
        {
            // The file has to go first, as no folder can be created under a name that a file
            // holds. The entry inside makes the folder one that a plain, non-recursive delete
            // cannot remove.
            File.Delete(path);
            File.WriteAllText(Path.Join(Directory.CreateDirectory(path).FullName, "inside"), "kept");
        });

    /// <summary>
    /// Root may read a file whatever its mode says, so for that user there would be no obstacle.
    /// Windows has no such mode, and SetUnixFileMode throws there.
    /// </summary>
    [NonRootFact]
    [UnsupportedOSPlatform("windows")]
    public void A_file_that_the_player_may_not_read_is_set_aside_and_the_next_start_keeps_what_the_first_saved() =>
        EveryFileInTheWay(path => File.SetUnixFileMode(path, UnixFileMode.None));

    // The log of analytics is appended to, never read: a pipe in its place would hold the first event for ever.
    [Theory]
    [MemberData(nameof(NoFiles.Kinds), MemberType = typeof(NoFiles))]
    [UnsupportedOSPlatform("windows")]
    public void What_is_no_file_in_the_place_of_a_file_is_set_aside_at_once_and_the_next_start_keeps_what_the_first_saved(string kind) =>
        EveryFileInTheWay(path => NoFiles.Put(path, kind), alsoAppended: AnalyticsLog.FileName);

    [Theory]
    [InlineData(true, "pause")]
    [InlineData(false, "quit")]
    public void A_refused_save_is_told_at_once_and_a_minute_later_and_written_at_the_next_save_point(bool isDiskFull, string savePoint)
    {
        // Start's own writes go through, because the refusal begins only further down. What is
        // refused is therefore the later changes to a sound save.
        using var game = GameDriver.Start(Save.At(Level)).WaitForScene("Home").Wait(1);
        var notice = isDiskFull ? TipController.DiskFullText : TipController.RefusedText;
        var (notices, isShown) = (0, false);
        // Counts appearances, not frames: a step adds one only if the notice shows now and did not
        // at the step before. Shown, shown, gone, shown gives 2. The right side is worked out in
        // full before the assignment, so it still sees the old isShown.
        game.Stepped += () => (notices, isShown) = (notices + (game.Shows(notice) && !isShown ? 1 : 0), game.Shows(notice));
        var refusal = SafeFile.RefuseWrites(game.DataFolder, isDiskFull ? FullDisk : FailingDisk);

        game.Account.AddBills(5);
        game.WaitFor(notice).Wait(2);
        game.Account.AddBills(5);
        // The changes fall at about 2 seconds, Interval - 3 and Interval + 2 after the first
        // notice. The one at Interval - 3 is refused in silence, and the time running out brings
        // no notice by itself, so the count is still 1. The next refused change then brings the
        // second.
        game.Do(() => Preferences.SetInt("refused", 1)).Wait((float)RefusedSaves.Interval - 5);
        game.Account.AddBills(5);
        game.Wait(5);
        Assert.Equal(1, notices);

        game.Account.AddBills(5);
        game.WaitFor(notice);
        Assert.Equal(2, notices);

        // Nothing is changed from here on, so only the save point itself can bring the refused
        // values to the disk. After a pause the game is killed, which keeps a quit from doing the
        // work that the pause is tested for.
        refusal.Dispose();
        _ = savePoint == "pause" ? game.SetPaused(true).Kill() : game.Quit();
        game.Restart().Step(2);

        // 60 coins at the start and four times 5 make 80, so none of the four refused additions
        // was lost. The preference shows the same for a value outside the account.
        Assert.Equal((80, 1), (game.Coins, Preferences.GetInt("refused")));
    }

    [Fact]
    public void A_new_data_folder_on_a_full_disk_starts_with_the_notice_and_saves_once_there_is_room()
    {
        IDisposable? refusal = null;
        // The refusal has to be in place before the first write, hence Configure, where the folder
        // comes from App.Current because game is not assigned yet. With ??= a further run of
        // Configure keeps the disposed refusal and does not start a new one.
        using var game = GameDriver.Start(new DriverOptions { Configure = () => refusal ??= SafeFile.RefuseWrites(App.Current.DataFolder, FullDisk) });
        game.WaitFor(TipController.DiskFullText);
        Assert.Empty(Directory.GetFiles(game.DataFolder, DeviceId));

        refusal!.Dispose();
        game.Quit().Restart().Step(2);

        Assert.True(File.Exists(Path.Join(game.DataFolder, DeviceId)));
        Assert.True(File.Exists(Path.Join(game.DataFolder, StoreFile.EncryptedName)));
        Assert.Equal(60, game.Coins);
    }

    [Fact]
    public void A_lost_store_is_offered_the_cloud_save_instead_of_overwriting_it()
    {
        // Logging in gives the account a save at level 30 on the server before the local store is
        // spoilt.
        var game = LogIn(Install(Save.At(Level)), "Ann").Quit();
        File.WriteAllText(Path.Join(game.DataFolder, StoreFile.EncryptedName), "garbage");

        // Finishing a level gives the fresh local save some progress of its own, so the next start
        // has two saves to choose between. Level 30 at the end can then only be the one from the
        // cloud.
        game.Restart().Wait(1).Account.PlayFinish();
        game.Restart().WaitFor<ChooseSyncDialog>();
        game.Tap("Sync").Tap("Select").Wait(3);

        Assert.Equal(Level, game.Account.LevelOrder);
    }

    [Fact]
    public void A_guest_whom_the_server_no_longer_knows_plays_on_under_a_new_id()
    {
        var game = Install().LogInAsGuest("Ann");
        // Read before the quit, since the property is static and would later give the id of the
        // new run.
        var oldId = LoginHelper.UserIdOrZero;
        File.Delete(Path.Join(game.Quit().DataFolder, Installation.SecretFileName));

        Settled(game.Restart()).UploadStars(3);

        Assert.NotEqual(oldId, LoginHelper.UserIdOrZero);
    }

    [Fact]
    public void A_challenge_can_be_left_when_it_cannot_be_saved()
    {
        using var game = GameSetup.SavedChallenge("##", score: 40, 1).Start().WaitForTray();
        var path = GameDataSave.SavePath(GameModel.Ten);
        var saved = File.ReadAllText(path);
        // The save that leaving triggers now fails. Reaching Home shows that the failure does not
        // hold the player, and the unchanged text shows that the earlier save was not harmed by
        // the attempt.
        RefuseWrites(path);

        game.Tap("Pause").Tap("Home").WaitForScene("Home");

        Assert.Equal(saved, File.ReadAllText(path));
    }

    [Fact]
    public void A_device_id_that_could_not_be_written_is_stored_with_the_next_save()
    {
        using var game = GameDriver.Bare();
        // The first save runs into the obstacle and the second does not. The store can be read
        // after a restart only with the id that it was encrypted under, so 65, which is 60 + 2 +
        // 3, proves that the id reached the disk as well.
        var obstacle = RefuseWrites(Path.Join(game.DataFolder, DeviceId));
        game.Account.AddBills(2);

        obstacle.Delete();
        game.Account.AddBills(3);

        Assert.Equal(65, game.Restart().Coins);
    }

    // Each file in turn, through two starts: the first sets the obstacle aside and saves afresh, the second finds those saves.
    private void EveryFileInTheWay(Action<string> obstruct, string? alsoAppended = null)
    {
        var game = PlayerWithEveryFile().Quit();
        var sound = Directory.GetFiles(game.DataFolder, "*", SearchOption.AllDirectories).ToDictionary(path => path, File.ReadAllBytes);
        // Were the named file missing from the snapshot, the filter below would simply not find it
        // and its case would pass untested.
        Assert.True(alsoAppended is null || sound.Keys.Any(path => Path.GetFileName(path) == alsoAppended));

        // Pictures are read only by the rows of a list; AvatarViewTests puts a folder in the place of one.
        var victims = sound.Keys.Where(path => Path.GetExtension(path) != ".png"
            && (!NeverRead.Contains(Path.GetFileName(path)) || Path.GetFileName(path) == alsoAppended));
        foreach (var victim in victims)
        {
            // The last obstacle may be a folder or a pipe, which File.WriteAllBytes cannot simply
            // overwrite, so the data folder is rebuilt from nothing, subfolders included.
            Directory.Delete(game.DataFolder, recursive: true);
            foreach (var (path, content) in sound)
            {
                Directory.CreateDirectory(Path.GetDirectoryName(path)!);
                File.WriteAllBytes(path, content);
            }

            // The plain store is read only where there is no encrypted one.
            var name = Path.GetFileName(victim);
            if (name == StoreFile.PlainName)
                File.Delete(Path.Join(game.DataFolder, StoreFile.EncryptedName));
            obstruct(victim);

            var first = PlayAndSave(game, name, name is StoreFile.EncryptedName or StoreFile.PlainName or DeviceId ? 1 : Level);
            // Path.Exists also finds a folder or a pipe, where File.Exists would miss a folder.
            // The check after it wants a real file back under the victim's name.
            Assert.Equal((name, true), (name, Path.Exists(victim + ".unreadable")));
            // The game never writes the settings, the store leaves its plain file for the encrypted one, and the social login writes
            // its profile only when the player logs in or out.
            Assert.Equal((name, true), (name, File.Exists(victim) || name is GameSettings.FileName or RemoteConfig.FileName
                or StoreFile.PlainName or LocalSocialLogin.FileName));

            // Expects the level that the first start ended with, which is 1 after a lost store.
            // Progress is a record and compares by value, so level, coins and mark must all agree.
            var second = PlayAndSave(game, name, first.Saved.Level);
            Assert.Equal((name, first.Saved), (name, second.Found));
            // The same list of names means that the second start set nothing further aside and
            // left no temporary files behind.
            Assert.Equal((name, first.Files), (name, second.Files));
        }
    }

    // A start played as every other start of these tests, which then saves every file that the game writes, and quits.
    private static (Progress Found, Progress Saved, string Files) PlayAndSave(GameDriver game, string obstacle, int expectedLevel)
    {
        // The mark goes up by one and the coins by 7, so saved differs from found. If the first
        // start finds mark 0, the second must find 1, and a lost save cannot pass for a kept one.
        RestartsAndPlaysOn(game, obstacle, expectedLevel);
        var found = new Progress(game.Account.LevelOrder, game.Coins, Preferences.GetInt("obstacle"));
        game.Do(() =>
        {
            Reg.PlatformAPI.GetHttpHeader();
            Preferences.SetInt("obstacle", found.Mark + 1);
            WriteGameFiles();
        });
        game.Account.AddBills(7);
        var saved = new Progress(game.Account.LevelOrder, game.Coins, Preferences.GetInt("obstacle"));

        // Quits before listing, so that files written on the way out count. Relative paths in
        // ordinal order make the lists of two runs comparable as text.
        var files = Directory.GetFileSystemEntries(game.Quit().DataFolder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(game.DataFolder, path)).Order(StringComparer.Ordinal);
        return (found, saved, string.Join(", ", files));
    }

    /// <summary>
    /// The code matters as well as the text: Windows reports an HRESULT, other systems the plain
    /// error number. unchecked is needed because the constant is above int.MaxValue.
    /// </summary>
    private static IOException FullDisk() => new("No space left on device", OperatingSystem.IsWindows() ? unchecked((int)0x80070070) : 28);

    private static IOException FailingDisk() => new("Input/output error", 5);

    // A sparse file: it takes no room on the disk, and no read is short.
    // A player who lost the store starts afresh at the story; any other loss keeps the level, and Home and a Challenge open.
    private static void RestartsAndPlaysOn(GameDriver game, string damagedFile, int expectedLevel)
    {
        Assert.Equal((damagedFile, expectedLevel), (damagedFile, game.Restart().Step(2).Account.LevelOrder));
        // Damage shows only when a file is read, so those that no screen opens are read here by
        // hand.
        game.Do(ReadFilesThatNoScreenReads);
        if (expectedLevel == Level)
            game.WaitForScene("Home").OpenGame(GameModeType.Challenge).Step(2);
        else
            game.WaitUntil(() => game.CanTap("TapScreen"));
    }

    private static void Grow(string path, long length)
    {
        // FileMode.Create empties the file first, so nothing of the old content remains, and
        // SetLength then extends it without writing any data.
        using var file = new FileStream(path, FileMode.Create);
        file.SetLength(length);
    }

    // A folder in the temporary file's place fails the write for any user, on any system.
    private static DirectoryInfo RefuseWrites(string path) => Directory.CreateDirectory(path + ".tmp");

    private static void ReadFilesThatNoScreenReads()
    {
        ExtraWordsManager.Init();
        SimpleCache.Instance.ReadCache("reply");
    }

    private static void WriteOptionalFiles()
    {
        // This part is repeated by PlayAndSave in later runs, while the two files below are put
        // there just once.
        WriteGameFiles();
        File.WriteAllText(CacheUtil.GetPath(GameSettings.FileName), """{"shiftConstant": 3}""");
        File.WriteAllText(CacheUtil.GetPath(PretendStore.NoAdsFileName), "yes");
    }

    private static void WriteGameFiles()
    {
        Preferences.SetInt(GameDefine.IS_RENAME, 1);
        CacheUtil.Save(new UserToleranceRecord { Count = 1, Items = [new()] }, UserTolerance.progressFileName);
        ExtraWordsManager.Init();
        ExtraWordsManager.SaveExtraWords();
        SimpleCache.Instance.SaveCache("reply", "{}");
    }

    private GameDriver PlayerWithEveryFile()
    {
        var save = Save.At(Level).WithRemoteConfig("""{"config": {"video_reward_coins": 40}}""").With(WriteOptionalFiles);
        var game = LogIn(Install(save), "Ann").Wait(2).OpenGame(GameModeType.Challenge).WaitForTray().Quit();
        // Written after the quit, so that no run of the game has dealt with it yet and both stores
        // lie side by side.
        File.WriteAllText(Path.Join(game.DataFolder, StoreFile.PlainName), "bills : 5 : System.Int32");
        return game;
    }

    private sealed record Progress(int Level, int Coins, int Mark);
}
