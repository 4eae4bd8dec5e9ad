/*
 * Chooses a goal's icon from its block type. Sprite names need not match the type: Magnet shows
 * the leaf and TimerBomb the butterfly.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Gameplay.Hud;

/// <summary>The icon that stands for a goal in the HUD and in the dialogs.</summary>
public static class GoalSprites
{
    public static Sprite? Of(Goal goal) => Of(goal.type, goal.blockColor);

    /// <summary>
    /// Colour matters only for ColorChange, where its text form is the lookup key. Types not listed
    /// give null, so callers must accept a missing icon.
    /// </summary>
    public static Sprite? Of(BlockType type, BlockColor color) => type switch
    {
        BlockType.Star => SpritesVars.Instance.starTargetSprite,
        BlockType.Magnet => SpritesVars.Instance.leafTargetSprite,
        BlockType.TimerBomb => SpritesVars.Instance.butterflyTargetSprite,
        BlockType.Ice => SpritesVars.Instance.iceTargetSprite,
        BlockType.SpecialBlock => SpritesVars.Instance.specialTargetSprite,
        BlockType.Dice => SpritesVars.Instance.diceTargetSprite,
        BlockType.ColorChange => SpriteAssetData.Instance.GetGoalSprite(color.ToString()),
        _ => null,
    };
}
