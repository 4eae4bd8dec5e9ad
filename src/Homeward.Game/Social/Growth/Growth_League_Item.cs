/*
 * Shows one tile of the league shelf: the medal for a place, the badge of its league, and either a
 * count with a tick or a padlock. Build lays the tile out, and Init must follow to fill it. Init
 * also keeps the league and level, from which a tap builds the text for BubbleDialog.
 */
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Growth;

/// <summary>One league medal with its count. A tap tells how it is won.</summary>
public sealed class Growth_League_Item : Component
{
    private const float LockedAlpha = 0.55f;

    private Label count = null!;
    private Image leagueLevelImage = null!;
    private Image levelBg = null!;
    private Node countBg = null!;
    private Node padlock = null!;
    private Node tick = null!;
    private Node iconBtn = null!;
    private ParticleEffect iconParticle = null!;
    private int leagueLevel = League.Lowest;
    private int rankLevel = LeagueMedals.Kinds;

    public static Node Build() => new Growth_League_Item().Layout();

    /// <summary>
    /// Levels 1 to 3 colour the place, other levels the league: (4, 2) gives "Reach Top 2 in the
    /// Gold League" with a coloured 2, (4, 4) gives "Reach Top 100 in the Gold League" with Gold
    /// coloured. An unlisted league reads as Iron. The tags need a label with rich text on, as
    /// BubbleDialog has.
    /// </summary>
    public static string GetMessage(int leagueLevel, int rankLevel)
    {
        var (color, name) = leagueLevel switch
        {
            2 => ("#2e5c68", "Bronze"),
            3 => ("#65727a", "Silver"),
            4 => ("#ed9d28", "Gold"),
            5 => ("#750383", "Diamond"),
            _ => ("#2e4456", "Iron"),
        };
        return rankLevel is >= 1 and <= 3
            ? $"Reach Top <color={color}><size=42><b>{rankLevel}</b></size></color> in the {name} \nLeague."
            : $"Reach Top 100 in the <color={color}><size=42><b>{name}</b></size></color> \nLeague.";
    }

    public void Init(GrowthLeagueControl.Medal medal, bool isLock)
    {
        (leagueLevel, rankLevel) = (medal.leagueLevel, medal.level);
        count.Text = medal.count == 0 ? "" : $"x {medal.count}";
        // The count and the padlock share the tile's lower edge. They do not overlap as long as a
        // locked medal has count 0 and a won one more, which is how GrowthLeagueControl and
        // GrowthViewController supply them.
        countBg.SetActive(medal.count != 0);
        leagueLevelImage.Sprite = League.Badge(leagueLevel);
        // Levels start at 1 but medal art at 0, so level 4 shows Art(3).
        levelBg.Sprite = LeagueMedals.Art(rankLevel - 1);
        (levelBg.IsGrey, levelBg.Alpha) = (isLock, isLock ? LockedAlpha : 1);
        padlock.SetActive(isLock);
        tick.SetActive(!isLock);
        if (isLock)
            iconParticle.Stop();
        else
            iconParticle.Play();
    }

    /// <summary>
    /// Down puts the tail on the bubble's lower side, so the bubble stands above the medal.
    /// </summary>
    private void ShowBubble() => BubbleDialog.ShowDialog(
        new BubbleDialogContext(EBubbleType.Down, iconBtn.Position + Vector2.UnitY, GetMessage(leagueLevel, rankLevel)));

    private Node Layout() => Kit.Panel(PanelStyle.Inset, 216, 284,
            new Node("MedalIcon").Sized(210, 210).At(0, 28).Pressable(ShowBubble).Bind(out iconBtn).With(
                new Node("Medal").Sized(200, 200).With(new Image()).Bind(out levelBg),
                new Node("League").Sized(96, 96).At(56, -52).With(new Image()).Bind(out leagueLevelImage),
                Kit.Twinkles(160, 160, 1, playsAtOnce: false).Bind(out iconParticle)),
            Kit.Icon("tick", 52).At(-74, 108).Bind(out tick),
            Kit.Icon("lock", 66).At(0, -100).Bind(out padlock),
            Kit.Panel(PanelStyle.Pill, 140, 56, Kit.Text("", TextStyle.Light, 36).Sized(116, 48).At(0, 2).Bind(out count))
                .At(0, -104).Bind(out countBg))
        .Named("LeagueMedal").With(this);
}
