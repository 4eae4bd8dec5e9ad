using System.Text;

namespace Homeward.Game.Services.Storage;

/// <summary>The table behind <see cref="KVStorage"/> and its encrypted file. A plain file is read once and then replaced.</summary>
internal sealed class StoreFile
{
    public const string PlainName = "$@QMA#TIKX$";
    public const string EncryptedName = "$P#2-SD@#arvv$";

    // The table holds a few hundred small values and two lists from server replies, each reply at most 4 MB; escaping can double
    // a list and the cipher's Base64 adds a third. A played store is a few kilobytes.
    public const long MaxFileBytes = 64 * 1024 * 1024;

    private const int DeviceIdPartLength = 4;

    private readonly string plainPath = Path.Combine(App.Current.DataFolder, PlainName);
    private readonly string encryptedPath = Path.Combine(App.Current.DataFolder, EncryptedName);
    private readonly Dictionary<string, object> table;
    private bool changed;

    public StoreFile()
    {
        table = Load(encryptedPath, content => StoreFormat.Decrypt(content, Key)) ?? Load(plainPath, content => content) ?? [];
        BeganEmpty = table.Count == 0;

        // A new installation stores its device id, half of the key, at once: a disk that refuses it is told of before the first game.
        if (BeganEmpty)
            _ = Device.UniqueIdentifier;

        // Scenes flush on pause, but the splash is no such scene and a quit may come between two of them.
        App.Current.Quitting += Flush;
    }

    public bool BeganEmpty { get; }

    // Asked for at every write, so that a device id that met a full disk is stored before the save that needs it.
    private static byte[] Key =>
        Encoding.ASCII.GetBytes(GameSettings.Current.StoreKeyConstant + Device.UniqueIdentifier[..DeviceIdPartLength]);

    public object? Find(string name) => table.GetValueOrDefault(name);

    public void Set(string name, object value)
    {
        table[name] = value;
        changed = true;
    }

    public void Remove(string name) => table.Remove(name);

    public void DeleteFiles()
    {
        // A write still on its way would bring the file back.
        Scope.Get<SaveWriter>().Wait();
        File.Delete(plainPath);
        File.Delete(encryptedPath);
    }

    public void Flush()
    {
        if (!changed)
            return;

        // The plain file goes only once its content is safe in the encrypted one.
        Scope.Get<SaveWriter>().Write(
            encryptedPath,
            Encoding.UTF8.GetBytes(StoreFormat.Encrypt(StoreFormat.Write(table), Key)),
            written: DeletePlainFile,
            failed: error => Log.Warning($"Cannot write {encryptedPath}: {error.Message}"));
    }

    // Called on the writing thread. A plain file that stays is harmless, as the encrypted one is read first; the next write tries again.
    private void DeletePlainFile()
    {
        try
        {
            File.Delete(plainPath);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
        }
    }

    private static Dictionary<string, object>? Load(string path, Func<string, string?> decode)
    {
        // A folder in the file's place is read too, and so set aside.
        if (!Path.Exists(path))
            return null;

        if (SafeFile.TryReadAllText(path, MaxFileBytes) is { } content && decode(content) is { } text)
        {
            var entries = StoreFormat.Read(text);
            if (entries.Count > 0 || text.Length == 0)
                return entries;
        }

        SafeFile.SetAside(path);
        return null;
    }
}
