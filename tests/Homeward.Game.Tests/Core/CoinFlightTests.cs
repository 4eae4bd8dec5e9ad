/*
 * Checks the coin animations: how a total is split, when the callbacks run, what is heard and
 * where the coins fly. The tests start a flight, let the driver run until it is over and compare
 * what the callbacks or the bar recorded. Several remove the counter before or during the flight,
 * since callers rely on being called back to go on.
 */
using Homeward.Engine.Audio;
using Homeward.Game.Core.Coins;
using Homeward.Game.Rewards.Shop;
using Homeward.Game.Services.Account;

namespace Homeward.Game.Tests.Core;

/// <summary>Flying coins land and pay, whatever becomes of their counter.</summary>
public class CoinFlightTests
{
    /// <summary>
    /// A total of 7 flies as three coins of 2, so the shares can add up to less than the total and
    /// are no substitute for the balance. 10,000 is spread over 25 coins of 400, and a total of 0
    /// completes without any coin.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(7, 3, 2)]
    [InlineData(600, 24, 25)]
    [InlineData(10_000, 25, 400)]
    public void A_total_is_shared_among_its_coins_and_the_flight_completes_once(int total, int coins, int share)
    {
        using var game = CoreFixture.Start();
        var shares = new List<int>();
        // Notes how many shares had arrived at each completion. A single entry equal to the coin
        // count proves that it came once and after the last coin.
        var completedAfter = new List<int>();
        var callBack = new CoinCallBack { onAny = shares.Add, onComplete = () => completedAfter.Add(shares.Count) };

        CoinCollectionAnim.Show2(total, Vector2.Zero, Vector2.One, callBack);
        game.Wait(3.4f);

        Assert.Equal(Enumerable.Repeat(share, coins), shares);
        Assert.Equal([coins], completedAfter);
        Assert.False(game.Shows<CoinCollectionAnim>());
    }

    [Fact]
    public void The_bar_counts_the_landing_coins_and_ends_on_the_true_balance()
    {
        using var game = CoreFixture.Start();
        var bar = Stage.Add(BuyCoinsBar.Build(FromType.Home)).Require<BuyCoinsBar>();
        game.WaitFor("60");
        // The account is credited before the flight, which only animates the bar. Seeing "100" on
        // the way from 60 to 1,060 shows that the number climbs in steps, and the short wait at
        // the end lets the bar return to its normal scale.
        AccountRecord.Instance.AddBills(1000, false, null, false);

        CollectCoinLeader.Show(bar, bar.coinTarget, 1000, null);

        game.WaitFor("+1000").WaitFor("100").WaitUntilGone<CollectCoinLeader>().Wait(0.2f);
        Assert.True(game.Shows("1,060"));
        Assert.Equal(Vector2.One, bar.Node.Scale);
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(50, 0)]
    [InlineData(50, 60)]
    public void A_flight_whose_bar_is_gone_still_calls_back(int coins, int framesBeforeLoss)
    {
        using var game = CoreFixture.Start();
        var bar = Stage.Add(BuyCoinsBar.Build(FromType.Game)).Require<BuyCoinsBar>();
        int completions = 0;
        // With 0 frames the bar is gone after the next step, before the flight begins. With 60,
        // one step is used up here and the bar disappears about 59 steps into the flight.
        bar.Node.Destroy(framesBeforeLoss * Clock.StepSeconds);
        game.Step();

        CollectCoinLeader.Show(bar, bar.coinTarget, coins, () => completions++);
        game.WaitUntilGone<CollectCoinLeader>();

        Assert.Equal(1, completions);
    }

    /// <summary>
    /// No counter was added to the stage, so the coin has to find another target and still pay
    /// exactly once.
    /// </summary>
    [Fact]
    public void A_single_coin_lands_and_pays_even_without_a_counter_to_fly_to()
    {
        using var game = CoreFixture.Start();
        int paid = 0;

        Templates.Instantiate<CoinAnimBlock>(CoinAnimBlock.TemplatePath).CoinAction(() => paid++);
        game.WaitUntilGone<CoinAnimBlock>();

        Assert.Equal(1, paid);
    }

    [Fact]
    public void Coins_sent_one_by_one_all_land()
    {
        using var game = CoreFixture.Start();
        string calls = "";
        var callBack = new CoinCallBack { onBegin = () => calls += "(", onAny = _ => calls += "o", onComplete = () => calls += ")" };

        CoinCollectionAnim.Show(3, Vector2.Zero, new Vector2(0, 8), callBack);
        game.Wait(3);

        // Unlike Show2, this way of sending completes before the last coin has landed: two land,
        // onComplete runs, and the third follows.
        Assert.Equal("(oo)o", calls);
    }

    /// <summary>
    /// A total of 4 flies as two coins, hence two chimes with or without mute. Only the one sound
    /// at the start is silenced.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void A_muted_burst_starts_silently_but_every_coin_still_chimes_as_it_lands(bool isMute, int jumps)
    {
        using var game = CoreFixture.Start();

        CoinCollectionAnim.Show2(4, Vector2.Zero, Vector2.One, null, isMute);
        game.Wait(1.5f);

        var heard = AudioMixer.Current.History;
        Assert.Equal((jumps, 2), (heard.Count(name => name == "home_coin_jump"), heard.Count(name => name == "home_coin_collect")));
    }

    /// <summary>
    /// Positions come back in units of 100, so the icon at (200, 600) gives (2, 6). Destroy takes
    /// effect with the next step, which is why one follows each removal before the position is
    /// read.
    /// </summary>
    [Fact]
    public void Coins_fly_to_the_newest_live_counter_and_else_to_the_top_of_the_screen()
    {
        using var game = CoreFixture.Start();
        var (first, second) = (AddCounter(new Vector2(-100, 500)), AddCounter(new Vector2(200, 600)));

        first.Node.Destroy();
        game.Step();
        Assert.Equal(new Vector2(2, 6), CoinCanvas.GetCoinPosition());

        second.Node.Destroy();
        game.Step();
        Assert.Equal(new Vector2(0, 9.1f), CoinCanvas.GetCoinPosition());

        static CoinCanvas AddCounter(Vector2 icon)
        {
            // The parent gets no position of its own, so the icon's offset alone decides the
            // expected target.
            var iconNode = new Node("Icon").At(icon);
            var counter = Stage.Add(new Node("Counter", iconNode)).Add(new CoinCanvas(iconNode, null));
            counter.OnCreate();
            return counter;
        }
    }
}
