/*
 * Fills one row of a league's list and updates it when its place changes. Init stores the league
 * and whose row it is, writes the texts and then runs ShowChange and UpdateRanking. UpdateRanking
 * can be called again alone, and relies on the values that Init stored. SetMyItemBg and
 * SetLastWinnerItem swap just the background, so they have to come after UpdateRanking, which sets
 * it anew.
 */
using Homeward.Game.Social.Avatars;
using Homeward.Game.Social.Leagues;

namespace Homeward.Game.Social.Ranking;

/// <summary>One row of a league's list.</summary>
public sealed partial class RankingListItem : Component
{
    /// <summary>With the gap to the next row.</summary>
    public const float Height = 192;

    private static readonly Color RiseColor = Color.Hex(0x197508);
    private static readonly Color FallColor = Color.Hex(0x8A0320);

    private Node itemView = null!;
    private Node allStars = null!;
    private Node rewardImage = null!;
    private Image rankingBg = null!;
    private Image medal = null!;
    private Image frame = null!;
    private Image rankChangeImage = null!;
    private Label rankingText = null!;
    private Label nameText = null!;
    private Label countText = null!;
    private Label levelsText = null!;
    private Label rewardText = null!;
    private Label rankChangeText = null!;
    private AvatarView headPortrait = null!;
    private ParticleEffect lastWinnerParticle = null!;
    private int league;

    public bool isMe { get; private set; }

    public Node ItemView => itemView;

    public Label RankingText => rankingText;

    public static string GetRewardNum(int league, int rewardIndex) => Digits.Of(League.PrizeOf(league, rewardIndex));

    /// <summary>
    /// The index is a place counted from 1, and a positive rankChange is a climb. isMe and league
    /// are stored first because UpdateRanking reads both.
    /// </summary>
    public void Init(int index, string url, string name, int count, int allStars, int rankChange, bool isMe, int currentShowLeagueLevel)
    {
        (this.isMe, league) = (isMe, currentShowLeagueLevel);
        nameText.Text = name;
        countText.Text = Digits.Of(count);
        levelsText.Text = Digits.Of(allStars);
        this.allStars.SetActive(allStars > 0);
        headPortrait.Show(url);
        ShowChange(rankChange);
        UpdateRanking(index);
    }

    /// <summary>Shows everything that goes with a place: number or medal, frame and prize.</summary>
    public void UpdateRanking(int id)
    {
        // A negative place leaves the row with the number, medal, frame and prize that it had.
        if (id < 0)
            return;

        var hasMedal = id is >= 1 and <= 3;
        rankingText.Text = Digits.Of(id);
        rankingText.Enabled = !hasMedal;
        medal.Enabled = hasMedal;
        medal.Sprite = hasMedal ? LeagueMedals.Art(id - 1) : null;
        frame.Sprite = Portrait.FrameOf(id);
        rankingBg.Sprite = Kit.Art(isMe ? MyBackground : OtherBackground);
        rewardImage.SetActive(id <= League.PaidPlaces);
        // Places share prizes in groups: the first takes index 0, the second 1, the third to fifth
        // 2 and later ones 3. Place 4 thus shows the prize at index 2.
        rewardText.Text = "+" + GetRewardNum(league, id switch { <= 1 => 0, 2 => 1, <= 5 => 2, _ => 3 });
    }

    public void SetMyItemBg() => rankingBg.Sprite = Kit.Art(MyBackground);

    public void SetLastWinnerItem() => rankingBg.Sprite = Kit.Art(LastWinnerBackground);

    public void DisPose()
    {
        lastWinnerParticle.Stop();
        headPortrait.StopRoutines();
    }

    /// <summary>
    /// The sign is told by arrow and colour alone: 3 gives a green 3 with the arrow up, -2 a red 2
    /// with the arrow down. Zero hides both.
    /// </summary>
    private void ShowChange(int rankChange)
    {
        rankChangeImage.Enabled = rankChangeText.Enabled = rankChange != 0;
        rankChangeImage.Sprite = Kit.Art(rankChange > 0 ? "Art/Leagues/arrow-up" : "Art/Leagues/arrow-down");
        rankChangeText.Color = rankChange > 0 ? RiseColor : FallColor;
        rankChangeText.Text = Digits.Of(Math.Abs(rankChange));
    }
}
