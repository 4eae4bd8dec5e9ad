using Homeward.Engine.Storage;
using Homeward.Game.Analytics.PlayerModel;
using Homeward.Game.Services.Account;
using Homeward.Game.Services.Storage;
using Homeward.Game.Services.Sync;
using Microsoft.Data.Sqlite;

namespace Homeward.Tools.Saves;

/// <summary>
/// What a start finds in a data folder. A visit to the shop counts one view in the preferences, logs an event, and then counts
/// one opening in the store; a start uploads the coins to the server's database. So each of the three tells how recent it is.
/// </summary>
internal sealed record SavedState(int Level, int Coins, int ShopOpenings, int ShopViews, int CloudCoins, bool IsDamaged)
{
    public const string Store = StoreFile.EncryptedName;
    public const string Preferences = "preferences.json";
    public const string Database = "server.db";

    public static readonly string[] Files = [Store, Preferences, Database];

    /// <summary>Reads a copy, so that whatever a kill left behind is still there for the game's own next start.</summary>
    public static SavedState Of(string folder)
    {
        var copy = Directory.CreateTempSubdirectory("homeward-").FullName;
        try
        {
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));

            return Read(copy);
        }
        finally
        {
            Directory.Delete(copy, recursive: true);
        }
    }

    /// <summary>Gives the next start something new to upload.</summary>
    public static void AddCoin(string folder)
    {
        using var app = new App(new AppOptions(folder));
        AccountRecord.Instance.AddBills(1);
    }

    private static SavedState Read(string folder)
    {
        using var app = new App(new AppOptions(folder));
        var cloudCoins = ReadCloudCoins(Path.Join(folder, Database));
        return new SavedState(
            AccountRecord.Instance.LevelOrder,
            AccountRecord.Instance.Bills,
            KVStorage.GetInt("open_shop_cnt"),
            new UserData(UserData.DefaultAbility).GetShopViewCount(),
            cloudCoins ?? 0,
            IsDamaged: cloudCoins is null || Directory.GetFiles(folder, "*.unreadable*").Length > 0);
    }

    private static int? ReadCloudCoins(string path)
    {
        try
        {
            var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
            using var connection = new SqliteConnection(settings.ConnectionString);
            connection.Open();
            using var check = new SqliteCommand("PRAGMA integrity_check", connection);
            using var save = new SqliteCommand("SELECT progress FROM saves", connection);
            return check.ExecuteScalar() is "ok" && save.ExecuteScalar() is string progress
                ? SynchronizeInfo.FromJson(JsonTree.Parse(progress))?.coinCount
                : null;
        }
        catch (SqliteException)
        {
            return null;
        }
    }
}
