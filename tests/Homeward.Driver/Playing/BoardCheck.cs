/*
 * Compares three records of one board: the zone's cells, counts and block list, the director's
 * model, and the block nodes in the scene. CheckingBoard hooks into the driver's Stepped event and
 * calls Verify when the board comes to rest; a test may also call Verify itself. Disagreements
 * yields its findings lazily, so Verify stops at the first and throws it, which fails the driver
 * step that was running.
 */
using Homeward.Game.Gameplay;
using Homeward.Game.Puzzle.Blocks;
using Homeward.Game.Puzzle.Playfield;

namespace Homeward.Driver.Playing;

/// <summary>Checks that the cell grid, the board model and the blocks on screen tell the same story.</summary>
public static class BoardCheck
{
    /// <summary>Checks the board each time it comes to rest, for as long as the driver runs.</summary>
    public static GameDriver CheckingBoard(this GameDriver driver)
    {
        var wasAtRest = false;
        driver.Stepped += () =>
        {
            // With no game controller this is false, so a new game's first rest is checked afresh.
            var isAtRest = MainGameController.Instance is { IsAtRest: true };
            if (isAtRest && !wasAtRest)
                Verify(MainGameController.Current);
            // If Verify throws, this is not reached, so a test that catches the error and steps on
            // is checked again on the next frame at rest.
            wasAtRest = isAtRest;
        };
        return driver;
    }

    public static void Verify(MainGameController game)
    {
        if (Disagreements(game).FirstOrDefault() is { } fault)
            throw new DriverException("The board disagrees with itself: " + fault);
    }

    private static IEnumerable<string> Disagreements(MainGameController game)
    {
        var (zone, model) = (game.boardZone, game.director.Board);
        // Works both ways: a cell that only the grid fills and a cell that only the model fills
        // are both reported.
        foreach (var wood in zone.AllPlaceHolderWood.Where(wood => model[wood.Cell].IsEmpty != (wood.type == WoodType.Empty)))
            yield return $"{wood.Cell} is {wood.type} in the grid but not in the model.";

        foreach (var line in Enumerable.Range(0, model.boardSize))
        {
            if (zone.allRowBlockCount[line] != model.GetPlaceholderByRow(line).Count
                || zone.allColumnBlockCount[line] != model.GetPlaceholderColumn(line).Count)
                yield return $"row or column {line} is miscounted.";
        }

        // The loop below finds each listed block in the model; the equal count is what reveals a
        // block that only the model holds.
        if (zone.allBlock.Count != model.AllBlock.Count)
            yield return $"the list holds {zone.allBlock.Count} blocks and the model {model.AllBlock.Count}.";

        var shown = zone.woodParentRect.GetAllInChildren<WoodenBlock>();
        // A block that has left the list may stay on screen while it is being tweened; once still,
        // it is a leftover.
        foreach (var block in shown.Except(zone.allBlock).Where(block => !block.Node.IsTweening()))
            yield return $"a {block.GetBlockType()} block hangs at {block.Cell}.";

        foreach (var block in zone.allBlock)
        {
            // The model must hold this very block at the cell, not just one of the same type.
            if (model[block.Cell].block != block || block.isDestroied || !shown.Contains(block))
                yield return $"the {block.GetBlockType()} block of {block.Cell} is missing from the model or the screen.";
            // A moving block has no settled place, so only still ones are measured, with one unit
            // of tolerance.
            if (!block.Node.IsTweening() && Vector2.Distance(block.Node.AnchoredPosition, zone.PositionOf(block.Cell)) > 1)
                yield return $"the block of {block.Cell} is drawn at {block.Node.AnchoredPosition}.";
        }
    }
}
