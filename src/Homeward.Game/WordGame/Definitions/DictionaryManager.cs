using System.Globalization;

namespace Homeward.Game.WordGame.Definitions;

/// <summary>Looks words up in the packaged dictionary, once its owner has run <see cref="ParseDict"/>.</summary>
public sealed class DictionaryManager : MonoSingleton<DictionaryManager>
{
    private const string BundleName = "dicts";
    private const string AssetName = "dicts";

    private JsonTree dictObject;

    public bool IsReady => dictObject.IsObject;

    /// <summary>A waiting task that loads the dictionary. A missing or malformed one stays not ready.</summary>
    public IEnumerable<Wait> ParseDict()
    {
        foreach (var wait in AssetsManager.LoadAssetsBundle(BundleName))
            yield return wait;

        var parsed = JsonTree.ParseOrMissing(AssetsManager.GetAssetBundle(BundleName)?.LoadText(AssetName));
        if (parsed.IsObject)
            dictObject = parsed;
    }

    public WordDefinition? GetWordDefinition(string word) =>
        dictObject[word.ToLower(CultureInfo.CurrentCulture)] is { IsText: true } entry ? new WordDefinition(word, entry.AsText) : null;
}
