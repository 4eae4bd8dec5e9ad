/*
 * Collects the labels that show one player's name on the home screen, in the ranking and in a new
 * team, then holds them all to the same rules. The labels are gathered while the game moves from
 * page to page and checked together at the end, when they still have to be alive. Each theory case
 * starts its own server and game.
 */
using Homeward.Game.Core.Ui;
using Homeward.Game.Social.Ranking;
using Homeward.Game.Social.Teams.Rows;

namespace Homeward.Game.Tests.Social;

/// <summary>A player's name, however long, reads on the home screen, in the ranking and in the team.</summary>
public sealed class NameTests : IDisposable
{
    private const string LongName = "Wolfeschlegelsteinhausen";

    private readonly TestServer server = new(computerPlayers: true);

    public void Dispose() => server.Dispose();

    [Theory]
    [InlineData("Robin")]
    [InlineData(LongName)]
    public void A_name_is_never_drawn_smaller_than_the_text_rule_and_is_cut_short_only_when_it_must_be(string name)
    {
        // The uploaded stars put the player into the ranking, where the name is looked for next.
        using var game = GameDriver.TeamPlayer(server, name).UploadStars(900).Restart().WaitForScene("Home").Wait(0.5f);
        List<Label> shown = [Stage.Find("NameTag")!.GetInChildren<Label>()!];

        game.Tap("RankingTab").Wait(2.5f);
        var ranking = game.Find<RankListController>()!.Node;
        // The ranking shows the name twice, in the player's own row and in the bar over the list,
        // and the two labels differ in room.
        shown.Add(ranking.GetAllInChildren<RankingListItem>().Single(row => row.isMe).Node.FindDescendant("Name")!.Require<Label>());
        shown.Add(ranking.GetInChildren<RankingListLandArea>()!.Node.FindDescendant("Name")!.Require<Label>());

        game.Tap("TeamTab").Wait(1).Tap("Create").Tap("NameField").Type("Porch Puzzlers").Tap("CreateTeam").WaitFor("leader");
        shown.Add(game.Find<TeamMemberItem>()!.Node.GetAllInChildren<Label>().Single(label => label.Text == name));

        Assert.All(shown, label =>
        {
            // Cutting short may only touch what is drawn; the label's text must keep the full
            // name.
            Assert.Equal(name, label.Text);
            Assert.InRange(label.ShownFontSize, Kit.LeastTextSize, label.FontSize);
            // The drawn text must fit its label, so shrinking that stops too early fails here.
            Assert.InRange(label.TextSize.X, 0, label.Node.Size.X);
            if (name == LongName)
                Assert.Matches("^Wolfe[a-z]+…$", label.ShownText);
            else
                Assert.Equal(name, label.ShownText);
        });
    }
}
