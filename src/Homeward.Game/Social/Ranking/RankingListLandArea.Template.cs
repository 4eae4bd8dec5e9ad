/*
 * Builds the player's bar and binds its parts to the fields that the rest of the class works on.
 * The component sits on the outer group while bottomUserInfo is the bar inside it, so hiding the
 * bar does not switch off the component's own node. StarInfo and NicknameArea take turns:
 * ShowLoginState shows the first with a login and the second without.
 */
using Homeward.Game.Social.Avatars;

namespace Homeward.Game.Social.Ranking;

partial class RankingListLandArea
{
    /// <summary>
    /// The left edge of the name, whose label pivots on its left side. ShowLoginState measures the
    /// name's room from here.
    /// </summary>
    private const float NameX = -352;
    private const float InfoWidth = 200;

    public static Node Build() => new RankingListLandArea().Layout();

    /// <summary>
    /// A pill that shows NoValue until data comes. Two of them sit at 38 and -38, so heights of 62
    /// leave 14 units between them.
    /// </summary>
    private static Node Figure(string art, float y, out Label value) => Kit.Panel(PanelStyle.Pill, InfoWidth - 16, 62,
        Kit.Icon(art, 72).At(-76, 2),
        Kit.Text(NoValue, TextStyle.Light, 40).Sized(116, 54).At(20, 2).Bind(out value)).At(8, y);

    /// <summary>
    /// The forecast comes before the wooden panel so that the panel covers its lower part. The mask
    /// clips the light that PlayRankRaise sends across.
    /// </summary>
    private Node Layout() => Kit.Group("PlayerBar",
        new Node("Bar").Sized(Screen.Width - 20, Height).With(
            Kit.Image("bar-wood", Screen.Width, Height * 1.5f).At(0, -Height * 0.6f),
            Forecast().At(-390, Height / 2 + 20).Hidden().Bind(out promotionParent_Down),
            Kit.Panel(PanelStyle.Wood, Screen.Width - 20, Height),
            Portrait.Build(148, out raw_down).At(-440, 6),
            Kit.Label(Nameless, 46).Named("Name").AlignLeft().ForName().Sized(310, 66).Pivoted(Anchor.Left).At(NameX, 6).Bind(out name_down),
            Kit.Group("StarInfo", Figure("star", 38, out stars_down), Figure("trophy", -38, out rank_down))
                .At(GuestInfoX, 6).Bind(out starInfoRect_down),
            Kit.Group("NicknameArea",
                Kit.TextField("Nickname", "Nickname", 370, ApiUserLogin.MaxNameLength).At(-60, 6).Bind(out inputField),
                Kit.Button("OK", ButtonStyle.Amber, OnOkButtonClicked, 140, 112).At(202, 2).Bind(out okButton))
                .Hidden().Bind(out nickNameObj),
            LoginButton.Build(236, 112).At(396, 2).Bind(out fbLogin_down),
            Kit.Layer("Sweep", Kit.Image("Art/Leagues/shine", 220, Height).Hidden().Bind(out bottomUserLight))
                .Stretched(8).With(new Mask()))
        .With(new HitArea()).Bind(out bottomUserInfo)).With(this);

    /// <summary>A tab that sticks up from behind the bar.</summary>
    private Node Forecast() => Kit.Panel(PanelStyle.Wood, 200, 150,
        new Node("League").Sized(84, 84).At(-38, 24).With(new Image()).Bind(out promotionIcon_Down),
        Kit.Group("Arrow", Kit.Icon("Art/Leagues/arrow-up", 58).Bind(out promotioArrow_Down)).At(42, 24)).Named("Forecast");
}
