/*
 * Builds the node tree of a ranking row and hands its changeable parts to the component's fields
 * through Bind. Build creates the component and Layout attaches it to the row's root, so the
 * methods that fill a row find their fields set once Build has returned. Place number and medal
 * share one spot, and UpdateRanking later enables one and disables the other.
 */
using Homeward.Game.Social.Avatars;

namespace Homeward.Game.Social.Ranking;

partial class RankingListItem
{
    private const float Width = 1040;
    private const string OtherBackground = "panel-row";
    private const string MyBackground = "panel-row-green";
    private const string LastWinnerBackground = "panel-row-gold";

    // The second line of a row, under the name, at the size of the row's other small figures or a little above.
    private const float TotalSize = 40;

    public static Node Build() => new RankingListItem().Layout();

    private Node Layout()
    {
        var portrait = Portrait.Build(144, out headPortrait, isListRow: true).At(-296, 4);
        // Looked up by name in the finished portrait, because Portrait.Build hands out just the
        // avatar view. UpdateRanking swaps this sprite by place.
        frame = portrait.Find("Frame")!.Require<Image>();
        // The view is 8 units lower than the root, which gives the gap that Height includes. It is
        // bound twice, as the node itemView and as the image rankingBg.
        return new Node("RankRow").Sized(Width, Height).With(new AlphaGroup(), this).With(
            Kit.Image(OtherBackground, Width, Height - 8).Named("View").Bind(out itemView).Bind(out rankingBg).With(
                Kit.Label("", 62).Named("Place").Sized(120, 84).At(-442, 4).Bind(out rankingText),
                new Node("Medal").Sized(150, 150).At(-442, 4).With(new Image()).Bind(out medal),
                portrait,
                Kit.Twinkles(Width, Height, playsAtOnce: false).Hidden().Bind(out lastWinnerParticle),
                Kit.Label("", 44).Named("Name").AlignLeft().ForName().Sized(390, 62).At(-10, 36).Bind(out nameText),
                Kit.Group("AllStars",
                    Kit.Caption("Total", TotalSize).AlignLeft().Sized(112, 54).At(-149, 0),
                    Kit.Caption("", TotalSize).AlignLeft().Sized(140, 54).At(-22, 0).Bind(out levelsText)).At(0, -30).Bind(out allStars),
                Kit.Icon("Art/Leagues/arrow-up", 46).At(62, -28).Bind(out rankChangeImage),
                Kit.Label("", 36).Named("Change").AlignLeft().Sized(90, 50).At(134, -28).Bind(out rankChangeText),
                Kit.Group("Prize",
                    Kit.Icon("coins", 96).At(0, 24),
                    Kit.Text("", TextStyle.Gold, 36).Sized(132, 50).At(0, -42).Bind(out rewardText)).At(256, 4).Bind(out rewardImage),
                Kit.Panel(PanelStyle.Inset, 168, 140,
                    Kit.Icon("star", 66).At(0, 28),
                    Kit.Label("", 48).Named("Stars").Sized(148, 62).At(0, -32).Bind(out countText)).At(414, 4)));
    }
}
