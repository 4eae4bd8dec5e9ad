/*
 * Checks how the game's data gets to disk and back: the key-value store KVStorage with its text
 * format and cipher, the preferences in CPlayerPrefs, record files of CacheUtil and the JSON
 * parser. Tests of the whole store put files into the data folder with Write, let a restarted game
 * read them, and look at the values or at the file itself. A file that a test has just changed
 * through KVStorage may be read only after Flush and then a wait on SaveWriter, or after a
 * restart.
 */
using System.Globalization;
using System.Text.Json;
using CsCheck;
using Homeward.Engine.Storage;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Rewards;
using Homeward.Game.Services.Storage;

namespace Homeward.Game.Tests.Services;

/// <summary>The store's file, its cipher, and what becomes of a damaged one.</summary>
public class StorageTests
{
    [Fact]
    public void The_file_format_and_cipher_never_change()
    {
        Assert.Equal("l6aU2zcEzBICw2CKO8pxYUIXywfZmD8H", StoreFormat.Encrypt("a : 5 : System.Int32", "TESTabcd"u8.ToArray()));
        // A backslash goes before each colon, semicolon and backslash inside a key or text, so the
        // key a:b becomes a\:b and can't be taken for a separator.
        Assert.Equal(
            @"a\:b : x \; \\ : System.String ; f : 0.5 : System.Single ; on : True : System.Boolean ; wide : -7 : System.Int64",
            StoreFormat.Write(new() { ["a:b"] = @"x ; \", ["f"] = 0.5f, ["on"] = true, ["wide"] = -7L }));
    }

    [Fact]
    public void The_key_is_the_setting_and_the_start_of_the_device_id()
    {
        using var game = GameDriver.Bare();
        // Both files must be there before the restart. The key is then TEST and the first four
        // characters of the device id, TESTabcd, as in the test above.
        Write(game, "settings.json", """{"storeKeyConstant": "TEST"}""");
        Write(game, "device-id", "abcd".PadRight(32, '0'));
        game.Restart();

        // Reading a missing key with a default inserts it, so this one call fills the store with
        // the entry whose encryption is known.
        KVStorage.GetInt("a", 5);
        KVStorage.Flush();
        Scope.Get<SaveWriter>().Wait();

        Assert.Equal("l6aU2zcEzBICw2CKO8pxYUIXywfZmD8H", File.ReadAllText(Path.Join(game.DataFolder, StoreFile.EncryptedName)));
    }

    [Fact]
    public void Any_key_and_text_read_back_unchanged()
    {
        using var game = GameDriver.Bare();
        // The alphabet is made of the format's separators, its escape sign, a line break and a
        // letter outside ASCII, so that nearly every sample needs escaping. Empty keys and texts
        // occur too.
        var text = Gen.String[Gen.Char[" ;:\\a\né"], 0, 8];
        Gen.Dictionary(text, text.Select(value => (object)value))[0, 4]
            .Sample(table => Assert.Equal(table, StoreFormat.Read(StoreFormat.Write(table))), iter: 1000, threads: 1);
    }

    [Fact]
    public void A_plain_file_is_read_without_its_bad_entries_and_replaced_at_the_first_change()
    {
        using var game = GameDriver.Bare();
        // Three entries are bad: short has no type, big overflows its Int32, and odd names a type
        // that the store doesn't read. The capitals of TRUE and the line end after the last entry
        // do no harm.
        var plain = Write(game, StoreFile.PlainName,
            "short : 1 ; big : 99999999999 : System.Int32 ; odd : 1 : System.Byte ; on : TRUE : System.Boolean ; n : 4 : System.Int32\r\n");

        Assert.Equal((4, true), (KVStorage.GetInt("n"), KVStorage.GetBool("on", false)));
        Assert.DoesNotContain(["short", "big", "odd"], KVStorage.HasKey);
        // A deletion alone doesn't replace the plain file, even when flushed. The value set below
        // does.
        KVStorage.DeleteKey("on");
        KVStorage.Flush();
        Scope.Get<SaveWriter>().Wait();
        Assert.True(File.Exists(plain));

        KVStorage.SetIntList("list", [1, 2, 3]);
        game.Restart();
        Assert.False(File.Exists(plain));
        Assert.Equal((4, "1,2,3"), (KVStorage.GetInt("n"), KVStorage.GetString("list", "")));
    }

    [Fact]
    public void Times_past_2038_are_stored_in_64_bits_and_32_bit_ones_read_as_they_always_have()
    {
        using var game = GameDriver.Bare();
        Write(game, "settings.json", """{"storeKeyConstant": "TEST"}""");
        Write(game, "device-id", "abcd".PadRight(32, '0'));
        Write(game, StoreFile.PlainName, "old : 2147483647 : System.Int32 ; late : 4083998400 : System.Int64");
        game.Restart();

        Assert.Equal((2_147_483_647L, 4_083_998_400L, 0L), (KVStorage.GetLong("old"), KVStorage.GetLong("late"), KVStorage.GetLong("none")));
        KVStorage.SetLong("fits", -5);
        // The value decides the stored type: -5 fits into 32 bits and is written as Int32, while
        // 4083998400 is above 2147483647 and needs Int64. GetLong reads either.
        KVStorage.Save("wide", 4_083_998_400L);
        Assert.Equal(7, KVStorage.GetLong("inserted", 7));
        KVStorage.Flush();
        Scope.Get<SaveWriter>().Wait();

        var text = StoreFormat.Decrypt(File.ReadAllText(Path.Join(game.DataFolder, StoreFile.EncryptedName)), "TESTabcd"u8.ToArray());
        Assert.Equal(
            "old : 2147483647 : System.Int32 ; late : 4083998400 : System.Int64 ; fits : -5 : System.Int32 ; " +
            "wide : 4083998400 : System.Int64 ; inserted : 7 : System.Int32",
            text);
        // What was stored as Int32 through the long methods can also be read with GetInt.
        game.Restart();
        Assert.Equal((-5, 4_083_998_400L, 7), (KVStorage.GetInt("fits"), KVStorage.GetLong("wide"), KVStorage.GetInt("inserted")));
    }

    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAA")]
    [InlineData("l6aU2zcEzBICw2CKO8pxYUIXywfZmD8H")]
    public void An_unreadable_store_is_kept_aside(string content)
    {
        using var game = GameDriver.Bare();
        // The cases fail at different points: text that isn't Base64, Base64 of only three bytes,
        // and a store encrypted with a key that this game doesn't have.
        var path = Write(game, StoreFile.EncryptedName, content);

        game.Account.AddBills(5);

        Assert.Equal(content, File.ReadAllText(path + ".unreadable"));
        // The 5 bills come on top of the 60 coins of a fresh game, so the damaged store neither
        // stops play nor blocks later saves.
        Assert.Equal(65, game.Restart().Coins);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("tr-TR")]
    public void A_save_reads_the_same_in_every_locale(string locale)
    {
        var before = CultureInfo.CurrentCulture;
        var date = new DateTime(2026, 12, 7, 16, 15, 37);
        using var game = GameDriver.Bare();
        try
        {
            // German writes a decimal comma and dates with dots. The first restart reads the
            // values in this locale, the second in the one from before, so neither writing nor
            // reading may depend on it.
            CultureInfo.CurrentCulture = new CultureInfo(locale);
            KVStorage.SetFloat("ratio", -1234.5f);
            KVStorage.SetDateTime("date", date);
            CPlayerPrefs.SetFloat("ratio", -1234.5f);
            game.Restart();
            AssertUnchanged();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }

        game.Restart();
        AssertUnchanged();

        void AssertUnchanged()
        {
            Assert.Equal((-1234.5f, -1234.5f), (KVStorage.GetFloat("ratio"), CPlayerPrefs.GetFloat("ratio")));
            Assert.Equal((date, "12/07/2026 16:15:37"), (KVStorage.GetDateTime("date"), KVStorage.GetString("date", "")));
        }
    }

    [Fact]
    public void Only_the_key_value_store_inserts_defaults()
    {
        using var game = GameDriver.Bare();
        KVStorage.GetInt("with", 5);
        KVStorage.GetInt("without");
        CPlayerPrefs.GetInt("with", 5);

        Assert.Equal((true, false, false), (KVStorage.HasKey("with"), KVStorage.HasKey("without"), CPlayerPrefs.HasKey("with")));
        // The key holds the number 5, which is no date, so the current time is returned instead.
        Assert.Equal(Clock.Now, KVStorage.GetDateTime("with"));
    }

    [Fact]
    public void A_record_file_is_checked_for_its_type()
    {
        using var game = GameDriver.Bare();
        CacheUtil.Save(new RewardItem { rewardCount = [7] }, "sub/reward.dat");

        Assert.Equal(7, CacheUtil.Load<RewardItem>("sub/reward.dat")!.Count);
        // The wrong type is asked for last, because that sets the file aside as unreadable.
        Assert.Null(CacheUtil.Load<UserToleranceRecord>("sub/reward.dat"));
        Assert.True(File.Exists(CacheUtil.GetPath("sub/reward.dat.unreadable")));
    }

    [Theory]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("""{"probability": "often"}""")]
    public void Bad_json_fails_rather_than_half_filling_a_record(string json) =>
        Assert.Throws<JsonException>(() => FileUtils.ParseToObject<RewardItem>(json));

    private static string Write(GameDriver game, string name, string content)
    {
        var path = Path.Join(game.DataFolder, name);
        File.WriteAllText(path, content);
        return path;
    }
}
