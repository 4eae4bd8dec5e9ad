/*
 * Disturbs the running game from outside, one mishap per method, and notes each for the log.
 * Monkey draws most of them from its weighted inputs, while RunSlowStore is meant to be called
 * with every frame. What is set on the server, the ads and the store lasts until a later mishap
 * sets it anew.
 */
using Homeward.Engine.Web;
using Homeward.Platform.Ads;
using Homeward.Platform.Billing;

namespace Homeward.Tools.RandomPlay;

/// <summary>What the world does to the game: to its window, its process, its clock, and the services that it calls.</summary>
internal sealed class Mishaps(GameDriver game, TestServer server, Dice dice, Action<string> note)
{
    /// <summary>
    /// One chance in this many per frame, so a waiting purchase is answered after 90 frames on
    /// average.
    /// </summary>
    private const int SlowStoreFrames = 90;

    /// <summary>
    /// One day stands twice and so is drawn twice as often; the negative spans set the clock back.
    /// </summary>
    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(40), TimeSpan.FromMinutes(12), TimeSpan.FromHours(5), TimeSpan.FromDays(1), TimeSpan.FromDays(1),
        TimeSpan.FromDays(7), TimeSpan.FromDays(45), TimeSpan.FromHours(-1), TimeSpan.FromDays(-2),
    ];

    public void LoseFocus()
    {
        note("lose the focus");
        game.SetFocus(false).Step(dice.OneOf(0, 1, 40)).SetFocus(true);
    }

    /// <summary>No frames run while the window is minimised, but the clock does.</summary>
    public void Minimise()
    {
        note("minimise");
        // Focus goes before the pause and returns after it, so the clock can jump while the game
        // is paused.
        game.SetFocus(false).SetPaused(true);
        if (dice.OneIn(3))
            JumpClock();
        game.SetPaused(false).SetFocus(true);
    }

    public void JumpClock()
    {
        var now = game.Time.GetUtcNow();
        // Leads to three seconds before midnight, so the day changes during play: at 22:00:00 the
        // jump is 1:59:57.
        var toMidnight = Clock.Now.Date.AddDays(1).AddSeconds(-3) - Clock.Now;
        var jump = dice.OneIn(5) ? toMidnight : dice.OneOf(Jumps);
        note($"move the clock by {jump}");
        game.Time.AdjustTime(now + jump);
    }

    public void Restart()
    {
        var isKilled = dice.OneIn(2);
        note(isKilled ? "kill and start again" : "quit and start again");
        var before = Belongings.Of(game.Account);
        (isKilled ? game.Kill() : game.Quit()).Restart();
        // The account is read anew after the restart. Whether the game was killed or quit, no
        // value may have dropped.
        if (Belongings.Of(game.Account) is var after && after.HasLessThan(before))
            throw new DriverException($"A restart turned {before} into {after}.");
    }

    public void ChangeServer()
    {
        // Half the time the server is up for certain; otherwise any condition is drawn, Up
        // included.
        server.Condition = dice.OneIn(2) ? ServerCondition.Up : dice.AnyOf<ServerCondition>();
        server.Latency = dice.OneOf(0, 0, 0.2f, 1, 4);
        var isFlaky = dice.OneIn(6);
        // The inner roll is made anew for each request, so about a third of them get a bad reply
        // while the server is flaky.
        server.Intercept = isFlaky ? _ => dice.OneIn(3) ? BadReply() : null : null;
        note($"server {server.Condition}{(isFlaky ? " and flaky" : "")}, {server.Latency} s away");
    }

    public void ChangeAdsAndStore()
    {
        // Has to precede the new outcome: waiting purchases are answered only while the outcome is
        // still Silent, and the list is cleared either way.
        AnswerWaitingPurchases();
        var (ads, store) = (PretendAds.Current, PretendStore.Current);
        (ads.Outcome, ads.HasFill, store.Outcome) = (dice.AnyOf<AdOutcome>(), !dice.OneIn(4), dice.AnyOf<PurchaseOutcome>());
        note($"ads {(ads.HasFill ? ads.Outcome : "do not load")}, purchases {store.Outcome}");
    }

    /// <summary>Call every frame. A silent store is only slow: the game has no time-out for it, since a store always answers.</summary>
    public void RunSlowStore()
    {
        if (PretendStore.Current.Requests.Count > 0 && dice.OneIn(SlowStoreFrames))
            AnswerWaitingPurchases();
    }

    private void AnswerWaitingPurchases()
    {
        var store = PretendStore.Current;
        if (store.Outcome == PurchaseOutcome.Silent)
            store.Requests.ForEach(sku => PretendStore.Answer(sku, isBought: dice.OneIn(3)));
        store.Requests.Clear();
    }

    /// <summary>
    /// The replies range from a lost connection and a server error to successes with an empty body,
    /// an empty object, or JSON that breaks off inside a string.
    /// </summary>
    private WebResponse BadReply() => dice.OneOf(
        WebResponse.Failure("Connection reset"),
        new WebResponse(500, [], "Internal Server Error"),
        new WebResponse(200, []),
        new WebResponse(200, "{}"u8.ToArray()),
        new WebResponse(200, "{\"code\":0,\"data\":{\"li"u8.ToArray()));
}
