/*
 * Drives the running game, or single nodes on a bare stage, and checks what surrounds the board:
 * labels, coins, goal entries, the mascot's states and short effects. A test usually starts a game
 * from a GameSetup, acts on it through the driver, lets a measured stretch of game time pass and
 * then reads the state. The waits are part of what is tested, since several tests look once just
 * before an animation should end and once just after. Disposing the driver ends the game.
 */
using Homeward.Driver.Playing;
using Homeward.Engine.Animation;
using Homeward.Engine.Audio;
using Homeward.Engine.Storage;
using Homeward.Game.Core;
using Homeward.Game.Core.Events;
using Homeward.Game.Gameplay.Effects;
using Homeward.Game.Gameplay.Hud;
using Homeward.Game.Puzzle.Boards;
using Homeward.Game.Puzzle.Levels;
using Homeward.Game.Puzzle.Playfield;
using Homeward.Game.Puzzle.Sprites;
using Homeward.Game.Rewards.Daily;

namespace Homeward.Game.Tests.Gameplay;

/// <summary>The clock, scores, goals and mascot around the board.</summary>
public sealed class HudTests
{
    /// <summary>
    /// Ten rows of ten with only the corner at row 0, column 0 empty in both row 0 and column 0.
    /// One single-cell piece there completes both lines at once, which are 19 cells because they
    /// share the corner.
    /// </summary>
    private const string OneCellFromACross =
        ".######### #......... #......... #......... #......... #......... #......... #......... #......... #.........";

    [Theory]
    [InlineData(GameModeType.Levels)]
    [InlineData(GameModeType.Challenge)]
    [InlineData(GameModeType.Daily)]
    public void OnlyADailyGameRunsTheClockAndLocksTheDay(GameModeType mode)
    {
        using var game = new GameSetup(mode).Start().Wait(0.5f);
        var isDaily = mode == GameModeType.Daily;
        // Both halves of the tuple must equal isDaily, so the other two modes fail if they show
        // the clock or if they leave a waiting time for the next daily game.
        Assert.Equal((isDaily, isDaily), (game.Shows("90s"), DailyChallengeManager.Instance.GetNextTime() > 0));
    }

    [Fact]
    public void AChallengeClearShowsItsPointsItsPraiseAndABeatenRecord()
    {
        var setup = GameSetup.SavedChallenge(OneCellFromACross, score: 100, 1, 1, 1);
        // Joining the delegates with + keeps the preparation that came with the saved challenge
        // and runs the record's after it. Assigning a new Prepare alone would drop the first.
        using var game = (setup with { Prepare = setup.Prepare + (() => Preferences.SetInt(WoodBuilder.HigherScoreKey, 110)) }).Start();
        game.WaitForTray().DropPiece(0, row: 0, column: 0).WaitFor("+30");
        // The saved 100 points, 1 for the drop and the 30 announced for the clear make 131, which
        // passes the record of 110 and so brings the banner.
        Assert.True(game.Shows("131"));
        Assert.Contains("Good_Remove", AudioMixer.Current.History);
        game.WaitFor<NewRecordBanner>();
        game.Wait(2.1f);
        Assert.True(game.Puzzle.mainGameUIController.newTrophy.IsActive);
        Assert.Empty(game.Puzzle.labels.Children);
    }

    [Fact]
    public void BoardCoinsAreCreditedAsTheyLandAndLostIfThePlayerLeavesFirst()
    {
        using var game = GameSetup.Level(2).Start().WaitForTray();
        var (hud, before) = (game.Puzzle.mainGameUIController, game.Coins);
        hud.CreatCoin(game.Puzzle.labels, Vector2.Zero, 6);
        // Six coins are sent off. None is credited after 2 seconds and two are after 2.5, so the
        // restart comes while four are still flying. Those four are lost, although CoinCount
        // already stood at 6.
        Assert.Equal(before, game.Wait(2).Coins);
        Assert.Equal(before + 2, game.Wait(0.5f).Coins);
        Assert.True(game.Shows($"{before + 2}"));
        Assert.Equal((6, before + 2), (hud.CoinCount, game.Restart().Coins));
    }

    [Theory]
    [InlineData("effectRed", "effectred")]
    [InlineData("Blue", "blue")]
    [InlineData("STAR", "star")]
    public void GoalIconsAreFoundUnderTheLowerCaseFormOfTheirNames(string asked, string stored)
    {
        using var game = GameDriver.Bare();
        var icons = SpriteAssetData.Instance;

        Assert.NotNull(icons.GetGoalSprite(asked));
        // Assert.Same compares references, so both spellings must lead to one stored sprite and
        // not to two equal ones.
        Assert.Same(icons.GetGoalSprite(stored), icons.GetGoalSprite(asked));
        Assert.Null(icons.GetGoalSprite("dice"));
    }

    [Fact]
    public void AGoalCountsDownAndIsTickedOffWhenItIsMet()
    {
        // The row is eight wide and lacks only its first cell, so the drop at column 0 clears it
        // with both stars and takes the star goal from 2 to 0. A met goal shows its tick at full
        // scale in place of the number 0. The dice goal of 40 keeps the level from being won
        // meanwhile.
        using var game = GameSetup.Level(new MainGameLevelData
        {
            Goals = [new Goal(BlockType.Star, 2), new Goal(BlockType.Dice, 40)],
            AllBlock = BoardSketch.Parse(".*#####*"),
        }).Start().SetTray(1, 1, 1);
        var hud = game.Puzzle.mainGameUIController;
        var finish = hud.levelTargetImage.Children[0].Find(GoalEntries.FinishName)!;
        Assert.Equal((true, false), (game.Shows("2"), finish.IsActive));
        game.DropPiece(0, row: 0, column: 0).Wait(3);
        Assert.Equal((false, true, 1), (game.Shows("0"), finish.IsActive, finish.Scale.X));

        // Called directly for the second goal, index 1: 35 remain of 40, and the 5 just collected
        // appear as a separate "-5".
        hud.UpdateLevelTargetText(1, remaining: 35, total: 40, BlockType.Dice, added: 5);
        Assert.True(game.Wait(0.3f).Shows("35") && game.Shows("-5"));
    }

    [Fact]
    public void TheMascotEatsAndStopsByTurnsAndVariesHisIdling()
    {
        using var game = GameDriver.Bare();
        var dog = Stage.Add(Mascot.Build()).Require<Animator>();
        string? Clear()
        {
            game.Do(() => Reg.EventDispatcher.DispatchEvent(AppEventType.EliminatorSuccess)).Wait(0.2f);
            return dog.CurrentState;
        }

        Assert.Equal(("eat", "idle_1", "eat"), (Clear(), Clear(), Clear()));
        var seen = new HashSet<string?>();
        // The subscription is made only after 2 seconds, when the meal from the third clear is
        // over. From then on the state is noted at each step for a minute, and it must vary
        // without ever being "eat".
        game.Wait(2).Stepped += () => seen.Add(dog.CurrentState);
        game.Wait(60);
        Assert.True(seen.Count > 1 && !seen.Contains("eat"));
    }

    [Fact]
    public void AnIdleGameScreenAllocatesNothing()
    {
        using var game = GameSetup.Level(2).Start().WaitForTray().Wait(30);
        var app = game.App;
        // The half minute of waiting before this lets start-up work and first-time allocations
        // pass. The loop steps the app directly, so that the driver's own work is not counted, and
        // the counter covers this thread only. A single allocated byte in ten seconds of steps
        // fails the test.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 10 * Clock.StepsPerSecond; frame++)
            app.Step();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void TheThrobOfAButtonCannotBeStartedAgainOnceStopped()
    {
        using var game = GameDriver.Bare();
        var throb = Stage.Add(new Node()).Add<FadeAndScanAnimation>();
        game.Wait(0.5f);
        Assert.True(throb.Node.Scale.X > 1);
        // The throb already runs without being started, as the scale above 1 shows. This call
        // therefore hits a running animation, and the one after Stop must leave the scale at
        // exactly one.
        throb.Play();
        throb.Stop();
        throb.Play();
        game.Wait(0.1f);
        Assert.Equal(Vector2.One, throb.Node.Scale);
    }

    [Fact]
    public void AGoalStarFliesToItsEntryAndIsGone()
    {
        using var game = GameSetup.Level(2).Start().WaitForTray();
        var star = Templates.Instantiate<Star>(Star.TemplatePath, game.Puzzle.root);
        star.init(goalIndex: 0);

        game.Wait(0.9f);
        // The flight is bracketed: at 0.9 seconds the star is at its entry but may still exist,
        // and at 1.1 seconds it must be gone.
        Assert.True(Vector2.Distance(game.Puzzle.mainGameUIController.levelTargetImage.Children[0].Position, star.Node.Position) < 0.01f);
        game.Wait(0.2f);
        Assert.False(star.IsAlive);
    }

    [Fact]
    public void AColourBombSpinsUntilItIsStopped()
    {
        using var game = GameDriver.Bare();
        var spinner = Stage.Add(new Node()).Add<ColorBombRotate>();
        game.Wait(0.5f).Do(spinner.StopAnim);
        var angle = spinner.Node.RotationY;

        game.Wait(0.5f);
        // Without this check, a spinner that never turned would pass the comparison below.
        Assert.NotEqual(0, angle);
        Assert.Equal(angle, spinner.Node.RotationY);
    }

    [Theory]
    [InlineData("Explode6", false)]
    [InlineData("Explode1", true)]
    public void OnlyAnExplosionWithASixInItsNameRecyclesItself(string name, bool stays)
    {
        using var game = GameSetup.Challenge.Start();
        // The name is set before the node joins the tree, so it is already there when the effect
        // starts.
        var explosion = game.Puzzle.root.Add(Templates.Build(ExplodeEffect.TemplatePath).Named(name));
        game.Wait(2.1f);
        Assert.Equal(stays, explosion.IsActiveInTree);
    }
}
