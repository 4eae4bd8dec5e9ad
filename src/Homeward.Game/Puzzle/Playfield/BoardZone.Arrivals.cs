using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Effects;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Rules;

namespace Homeward.Game.Puzzle.Playfield;

// Blocks that come onto the board without a piece: presets, saved blocks, dice, red blocks and what random blocks turn into.
partial class BoardZone
{
    public const float DiceFlightSeconds = 1.5f;

    private const int PlacementsPerSpecialBlock = 9;
    private const float ArrivalDelay = 0.05f;
    private const float RestoredTrayDelay = 1.2f;
    private static readonly Vector2 SpecialBlockStart = new(-1000, -1000);

    private int specialTriggerCount;

    public List<BlockType>? GetRandomBlockTypeArr() => levelInfo.TypesForRandomBlock;

    /// <summary>A random empty cell on which a block would complete no line, or <see cref="Cell.None"/>.</summary>
    public Cell GetRandomBlockPos()
    {
        var free = AllPlaceHolderWood.FindAll(IsFree);
        return free.Count > 0 ? Odds.OneOf(free).Cell : Cell.None;
    }

    public void LoadLevelPresetBlocks()
    {
        foreach (var data in levelInfo.AllBlockData)
        {
            var block = AddBlock(data.GetCell(), new BlockInfo(data.Type, data.HasIce, icePlies: data.IcePlies));
            if (data.RandomTypes.Count > 0)
                block.SetRandomBlockType(data.RandomTypes);
        }
    }

    /// <summary>Lays out the tutorial board of that number or, for 0 and below, the saved game.</summary>
    public void LoadChallengePresetBlocks(int guideId)
    {
        var isSave = guideId <= 0;
        var record = isSave ? GameDataSave.LoadSavedChallengeData(gameMode) : GameDataSave.LoadGuideLevel(guideId, gameMode);
        if (record is null)
            return;

        if (isSave)
            woodBuilder.CalculateScore(record.Score);

        foreach (var data in record.AllBlock)
            AddBlock(data.GetCell(), new BlockInfo(BlockType.Normal));

        foreach (var (i, piece) in record.widgets.Index())
        {
            gameDirector.BuilderLogistic.AddWidget(woodBuilder.CreatNewWidget(piece.Id, BlockTypeStruct.Plain, piece.Index, gameMode));
            Game.LoadChallengeSavedData_HandleGuide(record, guideId, i);
        }

        // The end test also marks the pieces that fit nowhere.
        Timer.Schedule(RestoredTrayDelay, Game.EndIfStuck, Game);
    }

    /// <summary>Creates a block on a cell, shown at <paramref name="start"/>; none for <see cref="Cell.None"/>.</summary>
    public WoodenBlock? CreateSingleBlock(Cell cell, BlockInfo info, Vector2 start)
    {
        if (!cell.IsInside(Width))
            return null;

        var block = AddBlock(cell, info);
        block.SetLocalPosition(start);
        Game.EndIfStuck();
        return block;
    }

    public void CreateRandomBlock(Cell cell, BlockInfo info, Vector2 start) => CreateSingleBlock(cell, info, start);

    /// <summary>Throws a cleared dice onto a free cell; <paramref name="removeOldDice"/> runs when it has landed, or cannot.</summary>
    public void CreateDiceBlock(Vector2 start, Action removeOldDice)
    {
        var cell = Game.WinOrOver() ? Cell.None : GetRandomBlockPos();
        if (cell == Cell.None)
        {
            removeOldDice();
            return;
        }

        Log.Info(cell.ToString());
        Fill(WoodAt(cell));
        var dice = new BlockInfo(BlockType.Dice, dicePoints: SpecialBlockRules.RerolledDicePoints());
        var flight = Templates.Instantiate(BlockEffects.FlyingDice, woodParentRect).At(start).Scaled(Metrics.BlockScale);
        flight.TweenAnchoredMove(PositionOf(cell), DiceFlightSeconds);
        flight.Destroy(DiceFlightSeconds);

        var release = Game.HoldEnd();
        Timer.Schedule(DiceFlightSeconds, () =>
        {
            LandDice(cell, dice);
            removeOldDice();
            release();
        }, this);
    }

    /// <summary>Counts a placement; every ninth brings a red block.</summary>
    public void TryShowSpecialBlock(bool isGameWin)
    {
        if (++specialTriggerCount < PlacementsPerSpecialBlock)
            return;

        specialTriggerCount = 0;
        Timer.Schedule(ArrivalDelay, ShowSpecialBlock, this);
    }

    /// <summary>A magnet has become active. Its lines wait for a placement in them, like any other line.</summary>
    public void AddMagnetBlock(bool isPreset)
    {
        if (!isPreset)
            Timer.Schedule(ArrivalDelay, Game.CheckChallengeNewRecord, this);
    }

    private bool IsFree(Wood wood) =>
        wood.type == WoodType.Empty && allRowBlockCount[wood.rowNum] < Width - 1 && allColumnBlockCount[wood.columnNum] < Width - 1;

    private WoodenBlock AddBlock(Cell cell, BlockInfo info)
    {
        var block = WoodenBlock.Take(woodParentRect, Metrics.BlockScale);
        block.Cell = cell;
        block.SetLocalPosition(PositionOf(cell));
        block.SetDicePoints(info.dicePoints);
        block.SetIcePlies(info.icePlies);
        block.iceBound = info.iceBound;
        block.SetBlockType(info.blockType);
        block.SetBlockState(BlockState.OnFall);
        Fill(WoodAt(cell));
        allBlock.Add(block);
        Model.AddBlock(cell.Row, cell.Column, block);
        return block;
    }

    /// <summary>If the cell was taken, rolled over or left as its line's last gap during the flight, the dice hops on.</summary>
    private void LandDice(Cell aimedAt, BlockInfo dice)
    {
        var wood = WoodAt(aimedAt);
        if (wood.type == WoodType.Full && Model[aimedAt].IsEmpty && !settling.Contains(wood))
        {
            ReduceCount(aimedAt.Row, aimedAt.Column);
            wood.Reset();
        }

        if (Game.WinOrOver())
            return;

        var cell = IsFree(wood) ? aimedAt : GetRandomBlockPos();
        var block = CreateSingleBlock(cell, dice, PositionOf(aimedAt));
        if (cell != aimedAt)
            block?.SetLocalPositionWithTween(PositionOf(cell));
    }

    private void ShowSpecialBlock()
    {
        if (Game.WinOrOver())
            return;

        var cell = GetRandomBlockPos();
        if (CreateSingleBlock(cell, new BlockInfo(BlockType.SpecialBlock), SpecialBlockStart) is { } block)
            block.SetLocalPositionWithTween(PositionOf(cell));
        else
            Log.Info("show special block is null");
    }
}
