/*
 * Keeps the player's own bar in step with the login, the week's data and the league on view.
 * SetData arranges the bar for its login state, writes the player's figures or placeholders, and
 * starts the forecast arrow. EnterSelfLeague and EnterOtherLeague then show or hide the bar.
 * PlayRankRaise animates a climb over the figures that SetData wrote. KillTween ends the light and
 * the arrow but not the count-down, which SetData or another PlayRankRaise stops.
 */
using Homeward.Game.Social.Avatars;
using Homeward.Game.Social.Leagues;
using Homeward.Game.Social.Records;

namespace Homeward.Game.Social.Ranking;

/// <summary>The player's own bar under the ranking: name, stars, place and where the week is heading.</summary>
public sealed partial class RankingListLandArea : Component
{
    public const float Height = 200;

    private const float GuestInfoX = 73;
    private const float SocialInfoX = 414;
    private const float ArrowTravel = 30;
    private const string NoValue = "--";
    private const string Nameless = "You";

    private Node bottomUserInfo = null!;
    private Node fbLogin_down = null!;
    private Node starInfoRect_down = null!;
    private Node promotionParent_Down = null!;
    private Node bottomUserLight = null!;
    private Label name_down = null!;
    private Label stars_down = null!;
    private Label rank_down = null!;
    private AvatarView raw_down = null!;
    private Image promotionIcon_Down = null!;
    private Image promotioArrow_Down = null!;
    private WeeklyRankingData? weeklyRankingData;
    private Sequence? seq_promotioArrow;
    private Tween? lightSeq;
    private Routine? countDown;
    /// <summary>
    /// Set once SetData has found the player's own entry, not by the login reply itself. Until then
    /// the bar cannot be hidden.
    /// </summary>
    private bool loginSuccess;

    public bool in_selfLeague { get; private set; }

    public bool IsShown => bottomUserInfo.IsActive;

    public Sprite? Picture => raw_down.Picture;

    public static int Promotion(int currentStarCount, int currentLeagueLevel) => League.Forecast(currentStarCount, currentLeagueLevel);

    public void SetData(bool isLogin, AuthType authType, WeeklyRankingData? weeklyRankingData, Sprite leagueSprite)
    {
        // A count-down still running would write its old places over the new figure.
        countDown?.Stop();
        ShowLoginState(isLogin, authType);
        // Without a login an entry in the data is ignored. A login without an entry gets the same
        // placeholders.
        var me = isLogin ? weeklyRankingData?.myItem : null;
        if (me is null)
        {
            (name_down.Text, stars_down.Text, rank_down.Text) = (Nameless, NoValue, NoValue);
            promotionParent_Down.SetActive(false);
        }
        else
        {
            (this.weeklyRankingData, loginSuccess) = (weeklyRankingData, true);
            ShowEntry(me);
            UpdateSelfInfo_Promotion(leagueSprite);
        }

        CPlayerPrefs.SetInt("current_league_level", me?.LeagueLevel ?? League.Lowest);
    }

    /// <summary>A bar that is still asking for a login stays in every league.</summary>
    public void SetBottomUserInfo(bool active) => bottomUserInfo.SetActive(active || !loginSuccess);

    public void EnterSelfLeague() => SetBottomUserInfo(in_selfLeague = true);

    public void EnterOtherLeague() => SetBottomUserInfo(in_selfLeague = false);

    public void UpdateSelfInfo_Promotion(Sprite selfLeagueSprite)
    {
        if (weeklyRankingData?.myItem is not { } me)
            return;

        // The sign picks the arrow, zero hides the tab, and the value also scales the arrow's
        // travel below.
        var direction = Promotion(me.Stars, me.LeagueLevel);
        promotionParent_Down.SetActive(direction != 0);
        promotionIcon_Down.Sprite = selfLeagueSprite;
        if (direction != 0)
            promotioArrow_Down.Sprite = Kit.Art(direction > 0 ? "Art/Leagues/arrow-up" : "Art/Leagues/arrow-down");

        // A sequence cut short can leave the arrow shifted, scaled or half faded, so it is put
        // back before the next one starts.
        RestArrow();
        var arrow = promotioArrow_Down.Node;
        // In one round the arrow drifts off while fading out, jumps back unseen, swells and
        // settles as it fades in, and then rests.
        seq_promotioArrow = new Sequence()
            .Append(arrow.TweenLocalMoveY(direction * ArrowTravel, 0.5f))
            .Join(promotioArrow_Down.TweenFade(0, 0.5f))
            .Append(arrow.TweenLocalMoveY(0, 0))
            .Append(arrow.TweenScale(1.2f, 0.2f))
            .Join(promotioArrow_Down.TweenFade(1, 0.5f))
            .Append(arrow.TweenScale(1, 0.2f))
            .AppendInterval(0.5f)
            .WithLoops(2);
    }

    /// <summary>Counts the place down, slowly at first, while a light sweeps over the bar.</summary>
    public void PlayRankRaise(int lastRank, int currentRank)
    {
        KillTween();
        // Half the light's width plus half the screen's puts it wholly outside. A light of 220 on
        // a screen 1080 wide starts at -650 and ends at 650.
        var edge = (bottomUserLight.Size.X + Screen.Width) / 2;
        bottomUserLight.At(-edge, 0).SetActive(true);
        lightSeq = bottomUserLight.TweenLocalMoveX(edge, 1).WithDelay(0.1f);
        countDown?.Stop();
        // Without a climb the difference is zero or negative, so the loop does not run and the
        // place stays as it is.
        countDown = Run(CountDown(lastRank, lastRank - currentRank));
    }

    public void KillTween()
    {
        lightSeq?.Kill();
        RestArrow();
    }

    private void RestArrow()
    {
        seq_promotioArrow?.Kill();
        promotioArrow_Down.Alpha = 1;
        promotioArrow_Down.Node.At(0, 0).SetScale(1);
    }

    private IEnumerable<Wait> CountDown(int lastRank, int raise)
    {
        for (var i = 0; i < raise; i++)
        {
            // The first five waits shrink from 0.3 to 0.1 seconds. Later ones last 1 / raise, at
            // most 0.1, so a long climb does not drag: with 20 places they last 0.05 seconds each.
            yield return Wait.Seconds(i < 5 ? 0.3f - 0.05f * i : Math.Min(1f / raise, 0.1f));
            // From 12 to 9 the raise is 3, and the texts are 11, 10 and 9.
            rank_down.Text = Digits.Of(lastRank - i - 1);
        }
    }

    /// <summary>
    /// A guest is logged in but keeps the login button, so the figures stay further left. A
    /// Facebook login hides the button and lets them move into its room.
    /// </summary>
    private void ShowLoginState(bool isLogin, AuthType authType)
    {
        var isSocial = isLogin && authType == AuthType.Facebook;
        nickNameObj.SetActive(!isLogin);
        fbLogin_down.SetActive(!isSocial);
        starInfoRect_down.At(isSocial ? SocialInfoX : GuestInfoX, starInfoRect_down.AnchoredPosition.Y).SetActive(isLogin);
        // The name gets the room up to the figures' left edge, less a gap of 10: 414 - 100 + 352 -
        // 10 = 656 after a Facebook login, 315 otherwise. The figures must therefore be moved
        // first.
        name_down.Node.Size = name_down.Node.Size with { X = starInfoRect_down.AnchoredPosition.X - InfoWidth / 2 - NameX - 10 };
        raw_down.Show(isSocial ? LoginHelper.GetLoginUserInfo()?.Picture : null);
    }

    private void ShowEntry(FriendItem me)
    {
        // A climb below the list starts from the old place, which the count-down then takes away.
        var lastRank = RankListController.GetUserLastRank(me.Ranking);
        var place = me.Ranking > League.ListedPlaces ? Math.Max(me.Ranking, lastRank) : me.Ranking;
        name_down.Text = me.Name;
        stars_down.Text = Digits.Of(me.Stars);
        // An unranked player has place 0 and gets the dashes.
        rank_down.Text = place > 0 ? Digits.Of(place) : NoValue;
    }
}
