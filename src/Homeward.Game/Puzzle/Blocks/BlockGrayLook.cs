/*
 * Lays a grey frame, picture and ice layer over a block, choosing the sprites from the block's
 * type, colour, dice points and ice. BlockLook builds it once and calls Show for each loss, so
 * Show sets everything anew, including the active state that RemoveGray switches off. The frame
 * and picture fade in together, while the ice appears at once and changes sprite shortly after.
 */
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Sprites;

namespace Homeward.Game.Puzzle.Blocks;

/// <summary>The grey twin that fades in over a block when the game is lost.</summary>
public sealed class BlockGrayLook : Component
{
    private const float InsetSide = 75;
    private const float PaleIceSeconds = 0.1f;

    private Image dieFrame = null!;
    private Image dieImage = null!;
    private Image iceImage = null!;

    public static Node Build()
    {
        var look = new BlockGrayLook();
        return new Node("Died",
            BlockArt.Picture("DieFrame", null).Bind(out look.dieFrame),
            BlockArt.Picture("DieImage", null).Bind(out look.dieImage),
            BlockArt.Picture("DieIce", null).Bind(out look.iceImage)).With(look);
    }

    public void Show(WoodenBlock block, float seconds)
    {
        // Iron is grey already.
        Node.SetActive(block.GetBlockType() != BlockType.FixedBlock);
        SetDieImage(block);
        ShowIce(block.iceBound ? block.icePlies : 0);
        FadeIn(dieFrame, seconds);
        FadeIn(dieImage, seconds);
    }

    private static void FadeIn(Image image, float seconds)
    {
        // A fade still running from an earlier Show would compete with the new one over the alpha.
        image.KillTweens();
        image.Alpha = 0;
        image.TweenFade(1, seconds);
    }

    private void SetDieImage(WoodenBlock block)
    {
        var gray = ElementGrayVars.Instance;
        // Colours count from 1 and the sprite lists from 0. Only the ColorChange case uses this
        // index.
        var color = (int)block.currentColor - 1;
        // Types without an inset picture give a null frame. Dice points also count from 1, so a
        // dice showing 4 takes index 3.
        var (frame, picture) = block.GetBlockType() switch
        {
            BlockType.Star => (gray.starBgGraySprites[1], gray.starGraySprite[1]),
            BlockType.Magnet => (gray.magnetBgGraySprites[1], gray.magnetGraySprite[1]),
            BlockType.TimerBomb => (gray.bombBgGraySprites[1], gray.timerBombGraySprite[1]),
            BlockType.SpecialBlock => (gray.redBgGraySprites[1], gray.redBlockGraySprite[1]),
            BlockType.ColorChange => (gray.colorBgGraySpritesBlack[color], gray.colorChangeSpritesBlack[color]),
            BlockType.Dice => (null, gray.diceGraySpritesBlack[block.dicePoints - 1]),
            BlockType.Random => (null, gray.randomGraySprites[1]),
            _ => ((Sprite?)null, gray.blockGraySprite[1]),
        };
        BlockArt.Show(dieFrame, frame);
        dieImage.Sprite = picture;
        // Without a frame the picture fills the whole block; with one it shrinks to leave the
        // frame visible around it.
        dieImage.Node.Size = new Vector2(frame is null ? BlockArt.Side : InsetSide);
    }

    private void ShowIce(int plies)
    {
        // Zero plies also picks the two-ply list, but the check below then leaves it unused.
        var steps = plies == 1 ? ElementGrayVars.Instance.iceOnePliesGraySprite : ElementGrayVars.Instance.iceTwoPliesGraySprite;
        BlockArt.Show(iceImage, plies > 0 ? steps[0] : null);
        // The second sprite replaces the first after a tenth of a second.
        if (plies > 0)
            Timer.Schedule(PaleIceSeconds, () => iceImage.Sprite = steps[1], this);
    }
}
