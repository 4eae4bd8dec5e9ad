namespace Homeward.Game.Puzzle.Sprites;

/// <summary>Goal icons, colour balls and element frames. The pairs are named in lower case, and a name asked for is lowered first.</summary>
public sealed class SpriteAssetData : ScripTableSingleton<SpriteAssetData>
{
    private readonly List<SpriteAssetPair> goalSpriteAsset =
        [.. Pairs("goal-", ["star", "magnet", .. BlockArt.ColorNames]), new("effectred", BlockArt.Load("goal-red-block"))];

    private readonly List<SpriteAssetPair> colorSpriteAsset = Pairs("ball-", BlockArt.ColorNames);
    private readonly List<SpriteAssetPair> blockFrameSpriteAsset = Pairs("frame-", ["star", .. BlockArt.ColorNames]);

    public Sprite? GetGoalSprite(string goalName) => Find(goalSpriteAsset, goalName);

    public Sprite? GetColorSprite(string color) => Find(colorSpriteAsset, color);

    public Sprite? GetBlockFrameSprite(string name) => Find(blockFrameSpriteAsset, name);

    private static List<SpriteAssetPair> Pairs(string prefix, IEnumerable<string> names) =>
        [.. names.Select(name => new SpriteAssetPair(name, BlockArt.Load(prefix + name)))];

    private static Sprite? Find(List<SpriteAssetPair> pairs, string name)
    {
        // The pairs are named in lower case, so this is a match of the lowered name, without lowering a copy every frame.
        foreach (var pair in pairs)
        {
            if (pair.spriteName.Equals(name, StringComparison.OrdinalIgnoreCase))
                return pair.sprite;
        }
        return null;
    }
}
