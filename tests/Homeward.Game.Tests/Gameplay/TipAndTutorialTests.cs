/*
 * Puts tip panels, guides and the tutorial overlay onto a page and checks what acknowledging them
 * changes: coins, stored flags, the tray and which buttons can be tapped. The overlay keeps its
 * state in static members, so its test checks both that a new tutorial replaces the old panel and
 * that the flag is cleared at the end.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Core.Ui;
using Homeward.Game.Core.Widgets;
using Homeward.Game.Gameplay.Tips;
using Homeward.Game.Gameplay.Tutorials;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The prop tips and the tutorial overlay.</summary>
public class TipAndTutorialTests
{
    [Theory]
    [InlineData(GameType.MainGame, 0, true)]
    [InlineData(GameType.Challenge, 40, false)]
    public void AcceptingThePriceBuysATrayOnlyInTheMainGame(GameType type, int coinsLeft, bool isDealt)
    {
        using var game = (QuickWin.Level(2) with { Coins = 40 }).Start().WaitForTray();
        // Held as a reference, to see afterwards whether the first place of the tray has a
        // different piece. In the main game the 40 coins are spent on a new tray; in a challenge
        // both coins and piece stay.
        var piece = game.PieceIn(0);
        game.Puzzle.canvas.Add(TipPanel.Build(type));

        game.Tap("OK").WaitUntilGone<TipPanel>().WaitForTray();

        Assert.Equal(coinsLeft, game.Coins);
        Assert.Equal(isDealt, piece != game.PieceIn(0));
    }

    [Fact]
    public void TheBombTipRemembersItsPropAndTheShopGuideGoesWhenAcknowledged()
    {
        using var game = QuickWin.Level(2).Start().WaitForTray();
        // Must be set before the panel is built, because it decides which of the two props the tip
        // is about.
        game.Puzzle.isCrossState = true;
        game.Puzzle.canvas.Add(BombTipPanel.Build()).Destroy();
        game.Puzzle.canvas.Add(ShopGuide.Build()).Require<ShopGuide>().Play();

        game.Tap(TipParts.GotIt).WaitUntilGone<ShopGuide>();

        // Both reads fall back to 1, so the 0 must have been stored by the tip, and only for the
        // cross.
        Assert.Equal((0, 1), (Preferences.GetInt("FirstPropCrossGuide", 1), Preferences.GetInt("FirstPropNineGuide", 1)));
    }

    [Fact]
    public void TheOverlayReplacesTheLastOneAndPassesOnlyATapOnItsButton()
    {
        using var game = GameDriver.Services();
        var calls = new List<string>();
        var wanted = Kit.Button("Wanted", onClick: () => calls.Add("click")).At(0, 300);
        Stage.Add(Kit.Layer("Page", wanted, Kit.Button("Other")));
        // Opens a first panel on purpose. The tutorial below must replace it, which is why exactly
        // one is left.
        TutorialPanel.GetTutorPanel();
        TutorialPanel.ButtonTutorial(wanted.Require<AnimatedButton>(), () => calls.Add("callback"), applyShape: true);

        Assert.False(game.Wait(1).CanTap("Other"));
        Assert.Single(Stage.FindAll<TutorialPanel>());
        Assert.True(GameTutorialBase.IsHasTutorial);
        game.TapAt(GameDriver.CentreOf(wanted)).Step();

        // The button's own handler runs before the tutorial's callback. After that the overlay no
        // longer counts as active.
        Assert.Equal(["click", "callback"], calls);
        Assert.False(GameTutorialBase.IsHasTutorial);
    }

    [Fact]
    public void TheArrowFollowsItsTargetUntilHidden()
    {
        using var game = GameDriver.Bare();
        var (target, arrow) = (new Node("Target"), GuideArrow.Build());
        Stage.Add(Kit.Layer("Page", target, arrow));
        arrow.Require<GuideArrow>().ShowAtPos(target, isArrowDown: true, offset: 1);

        game.Do(() => target.At(200, 0)).Wait(0.5f);

        // The target's 200 across arrives as 2, a scale of a hundred to one, and the offset of 1
        // for an arrow pointing down places it at -1. The target moved after ShowAtPos, so the
        // arrow must have followed it.
        Assert.Equal(new Vector2(2, -1), arrow.Position);
        game.Do(arrow.Require<GuideArrow>().Hide).WaitUntilGone<GuideArrow>();
    }

    /// <summary>
    /// The group has the steps 4 and 7. After 4 comes 7, the last step is followed by itself, and
    /// an id that is not in the group leads to the first step.
    /// </summary>
    [Theory]
    [InlineData(4, 7)]
    [InlineData(7, 7)]
    [InlineData(99, 4)]
    public void AGroupsNextStepStaysWithinItsSteps(int id, int next) =>
        Assert.Equal(next, new GuideGroupVO("key", null, "type", 2, [new(4, 0, false), new(7, 0, true)], 7).GetNextStep(id).Id);
}
