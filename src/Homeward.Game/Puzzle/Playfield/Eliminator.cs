using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Effects;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Playfield;

/// <summary>Clears matched lines: hits their blocks, scores them and pays their coins.</summary>
public sealed class Eliminator
{
    private const float RowAngle = -90;
    private const float ColumnAngle = 0;

    private WoodBuilder woodBuilder = null!;

    /// <summary>The light of the last magnet row, if there has been one.</summary>
    public Node? magnetLightLineRow { get; private set; }

    public Node? magnetLightLineCol { get; private set; }

    private static MainGameController Game => MainGameController.Current;

    public void Setup(WoodBuilder builder) => woodBuilder = builder;

    /// <summary>Clears the units; coins and labels appear at <paramref name="target"/>. False when there are none.</summary>
    public bool HandleEliminate(List<EliminateInfo> eliminateInfos, Wood target)
    {
        if (eliminateInfos.Count == 0)
            return false;

        foreach (var unit in eliminateInfos)
            Hit([.. unit.eliminateBlocks.OfType<WoodenBlock>()], unit.matchType);

        if (eliminateInfos.Count >= GameDefine.ELIMINATE_STRENGTH)
            Game.mainGameUIController.Shake(0.1f, 1);
        woodBuilder.AddScore(Scoring.PointsFor(eliminateInfos.Count));
        Game.TryRewardCoin(eliminateInfos.Count, target);
        SoundHelper.PlaySoundEffect(SoundConstants.BLOCK_DRAP);
        Reg.EventDispatcher.DispatchEvent(AppEventType.EliminatorSuccess);
        return true;
    }

    public void MagnetRowEliminate(int row) =>
        magnetLightLineRow = CreateLight(-MagnetLightLine.Reach, Game.boardZone.PositionOf(new Cell(row, 0)).Y, RowAngle);

    public void MagnetColumnEliminate(int column) =>
        magnetLightLineCol = CreateLight(Game.boardZone.PositionOf(new Cell(0, column)).X, -MagnetLightLine.Reach, ColumnAngle);

    private static Node CreateLight(float x, float y, float angle) => Game.mainGameUIController.CreateMagnetLightLine(x, y, angle);

    private void Hit(List<WoodenBlock> blocks, MatchType matchType)
    {
        if (matchType == MatchType.Magnet)
            LightUp(blocks.FindAll(block => block.GetBlockType() == BlockType.Magnet));

        // A dice with nowhere to land has gone back to the pool if an earlier unit hit it.
        foreach (var block in blocks.Where(block => block.curBlockState == BlockState.OnFall))
            block.OnEliminate(new WidgetInfo(block.rowNum, block.columnNum, WoodType.Empty, matchType));
    }

    private void LightUp(List<WoodenBlock> magnets)
    {
        if (magnets is not [var first, var second, ..])
            return;

        if (first.rowNum == second.rowNum)
            MagnetRowEliminate(first.rowNum);
        else
            MagnetColumnEliminate(first.columnNum);

        SoundHelper.PlaySoundEffect(SoundConstants.Maget_Bomb);
    }
}
