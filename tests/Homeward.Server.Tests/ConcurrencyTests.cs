/*
 * Fires joins, team creations, gifts and claims at the server in parallel and counts how many of
 * each succeed. The steps build on each other: players whose join failed go on to create teams,
 * and those who got in answer Lea's request for hints. Six readers poll throughout, so that a
 * half-finished change would show up in a reply.
 */
namespace Homeward.Server.Tests;

/// <summary>Calls that race each other, while others read beside them, still count exactly.</summary>
public sealed class ConcurrencyTests : ServerTest
{
    [Fact]
    public async Task Racing_joins_creates_and_claims_each_take_effect_once_while_others_read()
    {
        var (lea, ann) = (await Guest("Lea"), await Guest("Ann"));
        var team = await lea.Found("Otters");
        var fans = await Task.WhenAll(Enumerable.Range(0, 60).Select(fan => Guest($"Fan {fan}")));
        using var done = new CancellationTokenSource();
        var readers = Task.WhenAll(Enumerable.Range(0, 6).Select(_ => Task.Run(async () =>
        {
            while (!done.IsCancellationRequested)
            {
                var members = (await ann.Members(team)).Data;
                // The count and the list come from one reply, so they have to agree even while
                // players are joining.
                Assert.Equal((int)members["teamInfo"]!["members"]!, members["lists"]!.AsArray().Count);
                // A team of 30 is full and no longer listed, so 29 is the most to be seen here.
                Assert.All((await ann.Get("team/lists")).List, listed => Assert.InRange((int)listed["members"]!, 1, 29));
            }
        })));

        var joins = await Task.WhenAll(fans.Select(fan => fan.Join(team)));
        var free = fans.Where((_, index) => joins[index] != 0).ToList();
        // The names differ only in case and count as the same, so one of the 31 creations wins.
        var creates = await Task.WhenAll(free.Select((fan, index) => fan.Create(index % 2 == 0 ? "Rivals" : "rIVALS")));
        Assert.Equal(0, await lea.Ask());
        var mates = fans.Where((_, index) => joins[index] == 0).Take(5).ToList();
        var ask = Assert.Single(await mates[0].Asks());
        var gifts = await Task.WhenAll(mates.Select(mate => mate.Give(ask)));
        // Each hint is claimed twice at once, and one claim of each pair has to fail.
        var claims = await Task.WhenAll((await lea.Inbox()).SelectMany(hint => new[] { lea.Claim(hint), lea.Claim(hint) }));
        await done.CancelAsync();
        // Awaited after the cancellation, which ends their loops; a failed check inside a reader
        // surfaces here.
        await readers;

        // Lea holds one of the 30 places, so 29 of 60 joins succeed and 31 are refused. Her
        // request is for three hints, so two of the five gifts come too late.
        Assert.Equal((29, 31), (joins.Count(code => code == 0), joins.Count(code => code == 119)));
        Assert.Equal(30, (await ann.Members(team)).List.Count);
        Assert.Equal((1, 30), (creates.Count(reply => reply.Code == 0), creates.Count(reply => reply.Code == 112)));
        Assert.Equal((3, 2), (gifts.Count(code => code == 0), gifts.Count(code => code == 125)));
        Assert.Equal((3, 3), (claims.Count(code => code == 0), claims.Count(code => code == 128)));
        Assert.Empty(await lea.Inbox());
    }
}
