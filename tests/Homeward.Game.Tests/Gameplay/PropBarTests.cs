/*
 * Buys refreshes and rotations in a challenge game and checks coins, boosters, shown prices and
 * logged events. A refresh is paid when it is tapped, a rotation only when a piece is dropped
 * while rotating is switched on. A booster is spent before coins are. Start sets exact balances
 * before the game begins, and the kill test uses Cells and Tray to compare the board before and
 * after.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Gameplay;
using Homeward.Game.Gameplay.Props;
using Homeward.Game.Services.Account;
using static Homeward.Game.Tests.Puzzle.Scenarios;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>What refreshing and rotating cost, and when they are charged.</summary>
public sealed class PropBarTests
{
    [Fact]
    public void RefreshGetsDearerUntilTheCoinsRunOutAndARestartResetsItsPrice()
    {
        using var game = Start(coins: 100);
        // Copied, because the tray's own list changes with the refresh and would then be compared
        // with itself.
        var oldTray = game.Puzzle.widgets.ToList();
        game.Tap("Refresh").Wait(1).WaitForTray();
        Assert.Empty(game.Puzzle.widgets.Intersect(oldTray));
        // The first refresh costs 60 of the 100 coins, and the next is offered at 80.
        Assert.Equal((40, true), (game.Coins, game.Shows("80")));

        game.Tap("Pause").Wait(0.5f).Tap("Retry").Wait(1).WaitForTray();
        Assert.Equal((true, 1), (game.Shows("60"), game.Puzzle.mainGameBottomUI.RefreshCount));

        game.Tap("Refresh").Wait(1);
        // The restart brought the price back to 60, but only 40 coins are left. The tap changes
        // nothing and is logged as "lack".
        Assert.Equal(40, game.Coins);
        Assert.Equal(["use", "lack"], PropEvents(game, "refresh"));
    }

    [Fact]
    public void BoostersAreSpentBeforeCoinsAndDoNotRaiseThePrice()
    {
        using var game = Start(coins: 200, boosters: 1);
        Assert.False(game.Shows("60") || game.Shows("50"));
        game.Tap("Refresh").Wait(1).SetTray(1, 1, 1).Tap("Rotate").DropPiece(0, row: 0, column: 0).WaitForTray();
        Assert.Equal((0, 0), (game.Account.GetBoosterCount(BoosterType.Refresh), game.Account.GetBoosterCount(BoosterType.Rotate)));
        // The booster counts are at 0, so the prices appear, and they are the starting ones: a
        // refresh paid with a booster does not lead to 80.
        Assert.Equal((200, true), (game.Coins, game.Shows("60") && game.Shows("50")));
    }

    [Fact]
    public void RotateIsFreeToSwitchAndChargedOnceAtTheDrop()
    {
        using var game = Start(coins: 60).SetTray(1, 1, 1);
        var clicks = new List<ClickPropType>();
        MainGameBottomUI.Evt_PropClick += clicks.Add;
        game.Tap("Rotate").Wait(0.6f);
        Assert.False(game.Puzzle.mainGameBottomUI.refreshBtn.interactable);
        // Switching rotation on and off again before the drop costs nothing, so all 60 coins are
        // still there.
        game.Tap("Rotate").Wait(0.6f).DropPiece(0, row: 0, column: 0).WaitForTray();
        Assert.Equal(60, game.Coins);

        game.Tap("Rotate").DropPiece(1, row: 2, column: 2).WaitForTray();
        // This drop happens with rotation on and costs 50 of the 60 coins. It also switches the
        // mode off, so the next rotation has to be asked for again.
        Assert.Equal((10, false), (game.Coins, game.Puzzle.isChangeWidgetState));

        game.Wait(0.6f).Tap("Rotate").Wait(0.6f);
        Assert.False(game.Puzzle.isChangeWidgetState);
        // Four taps give three clicks. Switching off is reported like switching on, but the last
        // tap, with 10 coins against a price of 50, is refused and logged as "lack" only.
        Assert.Equal([ClickPropType.Trans, ClickPropType.Trans, ClickPropType.Trans], clicks);
        Assert.Equal(["use", "use", "use", "lack"], PropEvents(game, "rotate"));
    }

    // A kill, unlike a quit, saves nothing more of the board; the store has the price of a prop as soon as it is paid.
    [Theory]
    [InlineData(BoosterType.Refresh, 1)]
    [InlineData(BoosterType.Refresh, 0)]
    [InlineData(BoosterType.Rotate, 1)]
    [InlineData(BoosterType.Rotate, 0)]
    public void AKillAfterAPropKeepsBothWhatItCostAndWhatItBought(BoosterType prop, int boosters)
    {
        using var game = Start(coins: 200, boosters).SetTray(Square, Upright2, Dot).Place(0, row: 4, column: 4).WaitForTray();
        if (prop == BoosterType.Refresh)
            game.Tap("Refresh").Wait(1).WaitForTray();
        else
            game.Tap("Rotate").Wait(0.2f).TapPiece(1).WaitForTray();
        // Taken before the drop that pays for the rotation. After the kill the turned piece must
        // be back and the dropped one must be in the tray again, while the price stays paid.
        var (board, tray) = (Cells(game), Tray(game));
        if (prop == BoosterType.Rotate)
            game.Place(2, row: 0, column: 0).WaitForTray();
        var (coins, left) = (game.Coins, game.Account.GetBoosterCount(prop));
        // A booster leaves the 200 coins alone and goes from 1 to 0. Without one, a refresh leaves
        // 140 and a rotation 150.
        Assert.Equal(boosters == 1 ? (200, 0) : (prop == BoosterType.Refresh ? 140 : 150, 0), (coins, left));

        game.Kill().Restart().OpenGame(GameModeType.Challenge).WaitForTray();

        Assert.Equal((board, tray), (Cells(game), Tray(game)));
        Assert.Equal((coins, left), (game.Coins, game.Account.GetBoosterCount(prop)));
    }

    [Fact]
    public void TheButtonsStayOffDuringTheFirstPlayGuide()
    {
        var firstPlay = GameSetup.Challenge with { Prepare = () => Preferences.SetInt(MainGameController.NeedGuideKey, 1) };
        using var game = firstPlay.Start().Wait(1);
        var bar = game.Puzzle.mainGameBottomUI;
        // Asking for the buttons has no effect as long as needGuide is set. The same call works
        // once the flag is cleared below.
        bar.AllBtnInteractable(true);
        Assert.False(bar.refreshBtn.interactable || bar.transWidgetBtn.interactable);
        bar.needGuide = false;
        bar.AllBtnInteractable(true);
        Assert.True(bar.refreshBtn.interactable && bar.transWidgetBtn.interactable);
    }

    /// <summary>
    /// Sorted by row and column, because the order of the blocks in the list may differ after
    /// loading though the board is the same.
    /// </summary>
    internal static string Cells(GameDriver game) => string.Join(" ", game.Puzzle.allBlock.Select(block => block.Cell).OrderBy(cell => (cell.Row, cell.Column)));

    /// <summary>
    /// Ordered by place in the tray, so two trays match only if the same pieces lie in the same
    /// places.
    /// </summary>
    internal static string Tray(GameDriver game) => string.Join(" ", game.Puzzle.widgets.OrderBy(piece => piece.posIndex).Select(piece => piece.id));

    private static IEnumerable<string> PropEvents(GameDriver game, string prop) =>
        game.Events.Where(sent => sent.Name == "prop" && sent.Action == prop).Select(sent => sent.Label);

    private static GameDriver Start(int coins, int boosters = 0) => (GameSetup.Challenge with
    {
        Prepare = () =>
        {
            var account = AccountRecord.Instance;
            // ChangeBills takes a difference: with 30 coins held and 100 wanted it is given 70.
            // The boosters below work the same way, so the result does not depend on what the
            // account held.
            account.ChangeBills(coins - account.Bills);
            foreach (var kind in new[] { BoosterType.Refresh, BoosterType.Rotate })
                account.AddBoosterCount(kind, boosters - account.GetBoosterCount(kind));
            account.Flush();
        },
    }).Start().WaitForTray();
}
