namespace Homeward.Game.WordGame.Definitions;

/// <summary>The packaged bundles that have been loaded, by name.</summary>
public static class AssetsManager
{
    private static Dictionary<string, AssetBundle?> assetBundleDict => Scope.Get<LoadedBundles>();

    /// <summary>A waiting task that loads a bundle, in place of an earlier one of that name.</summary>
    public static IEnumerable<Wait> LoadAssetsBundle(string assetBundleName)
    {
        yield return Wait.NextFrame;
        assetBundleDict[assetBundleName] = AssetBundle.Load($"AssetBundles/{assetBundleName}");
    }

    public static AssetBundle? GetAssetBundle(string assetBundleName) => assetBundleDict.GetValueOrDefault(assetBundleName);

    private sealed class LoadedBundles : Dictionary<string, AssetBundle?>;
}
