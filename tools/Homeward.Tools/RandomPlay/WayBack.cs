using Homeward.Game.Gameplay;

namespace Homeward.Tools.RandomPlay;

/// <summary>Proves that the game is not stuck, by getting from wherever it is to a placed piece without a restart.</summary>
internal sealed class WayBack(GameDriver game, Dice dice, Hands hands)
{
    private const int MostTries = 300;
    private const int FramesBetweenTries = 30;

    /// <summary>An open board has to offer a move or come to an end by itself: leaving it by the pause menu doesn't count.</summary>
    private const int MostTriesOnOpenBoard = 30;

    public static readonly string[] Signposts = ["Play", "Next", "Continue", "Close", "HomeTab"];
    public static readonly string[] HomeSignposts = ["Home", "Pause"];

    private static bool IsBoardOpen => MainGameController.Instance is not null && Controls.FirstOf("Pause") is not null;

    public void FindHome()
    {
        for (var tries = 0; Stage.SceneName != "Home"; tries++)
        {
            if (tries > MostTries)
                throw new DriverException("No input leads home.");

            // A guide keeps the pause button covered until its move is made.
            if (IsBoardOpen || !hands.Move(isCareful: false))
                TrySomething([.. HomeSignposts, .. Signposts]);
            game.Step(FramesBetweenTries);
        }
    }

    public void FindPlay()
    {
        var triesOnOpenBoard = 0;
        for (var tries = 0; !hands.Move(isCareful: false); tries++)
        {
            triesOnOpenBoard = IsBoardOpen ? triesOnOpenBoard + 1 : 0;
            if (triesOnOpenBoard > MostTriesOnOpenBoard)
                throw new DriverException("The board offers no move and the game does not end.");
            if (tries > MostTries)
                throw new DriverException("No input leads back to play.");

            if (triesOnOpenBoard == 0)
                TrySomething(Signposts);
            else if (game.Puzzle.isChangeWidgetState && Controls.FirstOf("Rotate") is { } rotate)
                hands.Tap(rotate);

            game.Step(FramesBetweenTries);
        }
    }

    private void TrySomething(string[] signposts)
    {
        if (!dice.OneIn(3) && Controls.FirstOf(signposts) is { } signpost)
            hands.Tap(signpost);
        else if (dice.OneIn(3))
            hands.Press(Key.Back);
        else
            hands.Tap();
    }
}
