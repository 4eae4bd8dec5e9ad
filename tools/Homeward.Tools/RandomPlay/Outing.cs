/*
 * Plays a seed's game in spells of random input and checks it after each act. Play starts the game
 * and hands the same dice and the Note callback to the helpers that act on it; Note numbers,
 * traces and tallies an input, and so moves the loop towards its limit. Inspect then looks for
 * negative balances and newly shown windows. A fault leaves Play as an exception, after which
 * Trace and SavePicture still serve; Dispose comes last and reports the server's requests.
 */
using Homeward.Driver.Playing;
using Homeward.Game.Gameplay.Victory;

namespace Homeward.Tools.RandomPlay;

/// <summary>One seed's game from start to finish, with a server of its own. The same seed always gives the same outing.</summary>
internal sealed class Outing(int seed, Tally tally) : IDisposable
{
    public const int Inputs = 1000;

    private const int InputsPerPicture = 100;
    private const float PictureScale = 0.2f;

    /// <summary>All games of the process share one cache of rasters, which is made for one drawing thread.</summary>
    private static readonly Lock Drawing = new();

    /// <summary>
    /// One sequence of draws steers the whole outing, so an added, dropped or reordered draw
    /// changes what a known seed plays.
    /// </summary>
    private readonly Dice dice = new(seed);
    private readonly TestServer server = new(computerPlayers: true);
    /// <summary>
    /// Stays null until Play has started a game, which is why SavePicture and Dispose check for it.
    /// </summary>
    private GameDriver game = null!;
    private HashSet<string> onStage = [];
    private int made;

    /// <summary>Every input, and what came on stage after it.</summary>
    public List<string> Trace { get; } = [];

    /// <summary>Throws at the first thing that goes wrong.</summary>
    public void Play()
    {
        game = StartingPoint.Start(dice, server, start => Trace.Add($"start as {start}")).CheckingBoard();
        var controls = new Controls(dice);
        var hands = new Hands(game, dice, controls, Note);
        var mishaps = new Mishaps(game, server, dice, Note);
        game.Stepped += mishaps.RunSlowStore;
        var monkey = new Monkey(game, dice, controls, hands, mishaps);
        var wayBack = new WayBack(game, dice, hands);
        while (made < Inputs)
        {
            var mood = dice.OneOf(Mood.Winning, Mood.Winning, Mood.Losing, Mood.Roaming, Mood.Sociable, Mood.Aimless);
            var isHasty = dice.OneIn(3);
            Trace.Add($"-- {mood}{(isHasty ? ", hastily" : "")}");
            // Only Note raises the count, so an act may add several inputs or none. At 950 made
            // and a draw of 80, the spell ends at 1000, not 1030.
            for (var end = Math.Min(Inputs, made + dice.Next(20, 120)); made < end;)
            {
                monkey.Act(mood, isHasty);
                Inspect();
            }

            // About half the spells run straight into the next one. The last never does, so an
            // outing without a fault ends by proving a way back to play.
            if (made < Inputs && dice.OneIn(2))
                continue;

            Trace.Add("-- Back to play");
            if (dice.OneIn(4))
                wayBack.FindHome();
            wayBack.FindPlay();
            Inspect();
            tally.Count("ways back");
        }
    }

    public void SavePicture(string file)
    {
        if (game is { IsRunning: true })
            game.SaveFrame(file);
    }

    public void Dispose()
    {
        // Read before the server is disposed. The query and leading slash go, so "/rank?page=2" is
        // counted as "rank".
        tally.Called(server.Requests.Select(request => request.Url.Split('?')[0].TrimStart('/')));
        game?.Dispose();
        server.Dispose();
    }

    private void Note(string input)
    {
        Trace.Add($"{++made,5} frame {Clock.Frame,6}  {input}");
        tally.Count(input.Split(' ')[0]);
        if (made % InputsPerPicture != 0)
            return;

        lock (Drawing)
            game.Capture(PictureScale).Dispose();
    }

    private void Inspect()
    {
        var belongings = Belongings.Of(game.Account);
        if (belongings.HasLessThan(default))
            throw new DriverException($"A balance is negative: {belongings}");

        var before = onStage;
        // Comparing with the previous look counts a window when it appears, not again for as long
        // as it stays up.
        onStage = Tally.OnStage();
        foreach (var name in onStage.Except(before))
        {
            tally.See(name);
            if (name == nameof(LevelCompleteDialog))
                tally.Win(belongings.Level);
            Trace.Add($"{"",22}+ {name}");
        }
    }
}
