/*
 * Draws the head of the ranking page, which starts with a trophy and a general heading over the
 * lowest league's scene. UpdateTitle then swaps scene, emblem, name and colour in place, and can
 * be called again for each league shown.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

/// <summary>The head of the ranking: a league's emblem in its landscape, over its name. Until the league is known, a trophy.</summary>
public sealed class LeagueTitle : Component
{
    public const float Height = 620;

    private static readonly Color OnPaleCloth = Palette.Rust;

    /// <summary>
    /// Indexed by league minus League.Lowest, so a further league needs an entry here. The sizes
    /// are 1.4, 1.3, 1.2, 1.2 and 1 times 385.5 by 261.5.
    /// </summary>
    private static readonly (Vector2 IconSize, Color RewardColor)[] Looks =
    [
        (new(539.7f, 366.1f), OnPaleCloth),
        (new(501.15f, 339.95f), OnPaleCloth),
        (new(462.6f, 313.8f), Color.White),
        (new(462.6f, 313.8f), Color.White),
        (new(385.5f, 261.5f), OnPaleCloth),
    ];

    private Image titleBg = null!;
    private Image leagueIcon = null!;
    private Label titleText = null!;
    private Label rewardText = null!;

    public static Node Build() => new LeagueTitle().Layout();

    public void UpdateTitle(int league)
    {
        // Keeps the index into Looks from falling below its first entry.
        league = League.Clamp(league);
        (leagueIcon.Node.Size, rewardText.Color) = Looks[league - League.Lowest];
        titleBg.Sprite = League.Scene(league);
        leagueIcon.Sprite = League.Emblem(league);
        titleText.Text = League.TitleOf(league);
    }

    /// <summary>
    /// The emblem's pivot is near its edge, so a new size from UpdateTitle stretches it away from
    /// that point and not evenly around the centre.
    /// </summary>
    private Node Layout() => new Node("LeagueTitle").Sized(Screen.Width, Height)
        .With(new Image(League.Scene(League.Lowest)), this).Bind(out titleBg)
        .With(
            Kit.Icon("trophy", 280).Named("Emblem").Pivoted(new Vector2(0.5f, 0.07f)).At(0, -44).Bind(out leagueIcon),
            Kit.Heading("Weekly Ranking", 84).Sized(760, 116).At(0, -142).Bind(out titleText),
            Kit.Label("The top 10 win coins every week!", 42).Sized(740, 58).At(0, -246).Tinted(OnPaleCloth).Bind(out rewardText));
}
