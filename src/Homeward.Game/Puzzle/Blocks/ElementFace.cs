/*
 * Draws a block's element as two images, a frame and a picture, either still or rolling through
 * the level's colours. Show and ShowColor end a roll before they paint, except that Show hands a
 * colour block to Roll. A non-null rollingColors records that a roll is wanted, while the tween in
 * roll carries it out. The list outlives a disable, so the roll starts again when the component is
 * enabled.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Blocks;

/// <summary>The element on a block or tray cell: a picture on an optional frame, which can roll through a level's colours.</summary>
public sealed class ElementFace : Component
{
    private const float RollingSide = 66;
    private const float SecondsPerColor = 0.25f;

    private Image frame = null!;
    private Image element = null!;
    private Tween? roll;
    private List<BlockColor>? rollingColors;

    public Sprite? Element => element.Sprite;

    public static Node Build()
    {
        var face = new ElementFace();
        return new Node("Face",
            BlockArt.Picture("Frame", null).Hidden().Bind(out face.frame),
            BlockArt.Picture("Element", null, BlockArt.ElementSide).Hidden().Bind(out face.element)).With(face);
    }

    /// <summary>Shows the element of a kind; a colour block rolls until <see cref="ShowColor"/> stops it.</summary>
    public void Show(BlockType type, int dicePoints = 1)
    {
        var sprites = SpritesVars.Instance;
        if (type == BlockType.ColorChange)
        {
            Roll();
            return;
        }

        StopRolling();
        BlockArt.Show(frame, type == BlockType.Star ? SpriteAssetData.Instance.GetBlockFrameSprite("star") : null);
        // Dice points count from 1 and the sprites from 0, so 1 point takes sprite 0.
        BlockArt.Show(element, type switch
        {
            BlockType.Star => sprites.starElementSprite,
            BlockType.Magnet => sprites.leafElementSprite,
            BlockType.TimerBomb => sprites.butterflyElementSprite,
            BlockType.SpecialBlock => sprites.specialElementSprite,
            BlockType.Dice => sprites.diceElementSprites[dicePoints - 1],
            BlockType.Random => sprites.randomElementSprite,
            BlockType.FixedBlock => sprites.fixedBlockElementSprite,
            _ => null,
        });
    }

    public void ShowColor(BlockColor color)
    {
        StopRolling();
        Paint(color);
    }

    public void Roll()
    {
        StopRolling();
        // Red stands in only when there is no game controller.
        var colors = MainGameController.Instance?.levelInfo.BlockColors ?? [BlockColor.Red];
        rollingColors = colors;
        element.Node.Size = new Vector2(RollingSide);
        Paint(colors[0]);
        // A face that is still inactive keeps its list, and OnEnabled starts the tween later.
        if (Node.IsActiveInTree)
            StartRolling(colors);
    }

    public void HideFrame() => frame.Node.SetActive(false);

    public void Tint(Color color) => frame.Color = element.Color = color;

    protected override void OnEnabled()
    {
        if (rollingColors is not null)
            StartRolling(rollingColors);
    }

    /// <summary>
    /// Kills the tween but keeps rollingColors, which OnEnabled needs to resume.
    /// </summary>
    protected override void OnDisabled() => roll?.Kill();

    private void StartRolling(List<BlockColor> colors)
    {
        // Roll has already painted colour 0, so with three colours the loops paint 1, 2, 0, 1.
        var shown = 0;
        roll?.Kill();
        roll = element.Node.TweenScale(1.4f, SecondsPerColor).OnStart(() => element.Node.SetScale(1))
            .WithLoops(Tween.Forever)
            .OnLoop(() => Paint(colors[++shown % colors.Count]));
    }

    private void StopRolling()
    {
        // A killed tween may leave the picture part grown, so the scale is reset after it.
        roll?.Kill();
        rollingColors = null;
        element.Node.SetScale(1);
        element.Node.Size = new Vector2(BlockArt.ElementSide);
    }

    private void Paint(BlockColor color)
    {
        // BlockColor starts at 1, so Red reads name 0 and Orange name 3.
        var name = BlockArt.ColorNames[(int)color - 1];
        BlockArt.Show(frame, SpriteAssetData.Instance.GetBlockFrameSprite(name));
        BlockArt.Show(element, SpriteAssetData.Instance.GetColorSprite(name));
    }
}
