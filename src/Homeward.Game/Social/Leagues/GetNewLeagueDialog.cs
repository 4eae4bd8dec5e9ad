/*
 * Plays the change from the old league's emblem to the new one's and then settles the week. Show
 * reads the context into clamped fields, confirms the receipt and starts Reveal, whose sequence
 * calls StartWhirl and OfferClose; StartWhirl's own sequence ends in ShowMedal. The sequences are
 * kept in fields so that Close can kill whichever have begun. Close pays the coins, and
 * OnCloseClicked adds the medal's landing reward after it.
 */
using Homeward.Game.Social.Growth;

namespace Homeward.Game.Social.Leagues;

/// <summary>The promotion: last week's emblem turns into the new league's in a flash. Closing it pays the week's coins.</summary>
public sealed partial class GetNewLeagueDialog : Dialog<GetNewLeagueDialogContext>
{
    private const float StepSeconds = 0.35f;
    private const float IconBesideMedalX = -250;

    private Image iconImage = null!;
    private Image medalImage = null!;
    private Image leagueIconImage = null!;
    private Image trailLeft = null!;
    private Image trailRight = null!;
    private AlphaGroup medalGroup = null!;
    private AlphaGroup lightGroup = null!;
    private AlphaGroup particleParentCroup = null!;
    private AnimatedButton closeButton = null!;
    private Label leagueName = null!;
    private ParticleEffect[] bgParticles = [];
    private ParticleEffect[] particles = [];
    private int leagueRankMedal = LeagueMedals.None;
    private int lastLeagueLevel = League.Lowest;
    private int currentLeagueLevel = League.Lowest;
    private Sequence? tweener;
    private Sequence? showSeq;
    private Sequence? rotateSeq;
    private Sequence? medalSeq;

    /// <summary>
    /// Scale and rotation act on the node, fading on its AlphaGroup, so Reveal and StartWhirl use
    /// both.
    /// </summary>
    private Node lightParent => lightGroup.Node;

    private Node particleParent => particleParentCroup.Node;

    public static void ShowDialog(GetNewLeagueDialogContext context) =>
        DialogUtil.ShowDialogWithContext(nameof(GetNewLeagueDialog), context);

    public override void Show()
    {
        base.Show();
        // Caps the medal at the last kind, 3. None is -1 and passes through, so a negative value
        // means no medal from here on.
        leagueRankMedal = Math.Min(dialogContext.LeagueRankMedal, LeagueMedals.TopHundred);
        lastLeagueLevel = League.Clamp(dialogContext.UserLastRankInfo.LeagueLevel);
        currentLeagueLevel = League.Clamp(dialogContext.UserItemInfo.LeagueLevel);
        iconImage.Sprite = League.Emblem(lastLeagueLevel);
        // The medal belongs to last week, so its small badge shows the old league and not the new
        // one.
        if (leagueRankMedal >= 0)
            (medalImage.Sprite, leagueIconImage.Sprite) = (LeagueMedals.Art(leagueRankMedal), League.Badge(lastLeagueLevel));

        (leagueName.Text, leagueName.Alpha) = (League.TitleOf(dialogContext.UserItemInfo.LeagueLevel), 0);
        WeeklyReward.ConfirmReceipt();
        Reveal();
        SynchronizeScr.Instance.TryPostLocalData();
    }

    /// <summary>The back key ends here too, so this is where the coins are paid.</summary>
    public override void Close()
    {
        // The coins and the clean-up below belong to the first call only.
        if (IsClosing)
            return;

        foreach (var effect in bgParticles.Concat(particles))
        {
            effect.Stop();
            effect.Node.SetActive(false);
        }

        // A sequence is null until its step is reached, as the dialog can close early. Killing
        // them keeps later callbacks from showing or playing things on a closing dialog.
        foreach (var sequence in new[] { tweener, showSeq, rotateSeq, medalSeq })
            sequence?.Kill();

        // With the listener gone, a second tap cannot reach OnCloseClicked and add the medal
        // again.
        closeButton.onClick.RemoveListener(OnCloseClicked);
        // AddCoin only decides whether to pay. The amount comes from the debt that WeeklyReward
        // has on record.
        base.Close();
        if (dialogContext.AddCoin > 0)
            WeeklyReward.PayAsPromotion();
    }

    public void OnCloseClicked()
    {
        // The medal goes with the league it was won in, counted from 0: a medal from league 3 is
        // passed on with 2.
        Close();
        if (leagueRankMedal >= 0)
            AddLandingRewardAction.AddMedal(leagueRankMedal, lastLeagueLevel - League.Lowest);
    }

    private void Reveal()
    {
        var icon = iconImage.Node;
        particleParentCroup.Alpha = 0.3f;
        particleParent.Scaled(0).SetActive(false);
        icon.Scaled(4).SetActive(false);
        lightParent.SetScale(0);
        lightGroup.Alpha = 0;
        // The emblem shrinks from four times its size to its own. The whirl starts after 0.6 +
        // 0.35 + 0.8 = 1.75 seconds, and the button is offered once the whirl has grown, before
        // the new name and the medal appear.
        tweener = new Sequence().WithTarget(Node)
            .AppendInterval(0.6f)
            .AppendCallback(() => icon.SetActive(true))
            .Append(icon.TweenScale(1, StepSeconds).WithEase(Ease.OutBack))
            .AppendInterval(0.8f)
            .AppendCallback(StartWhirl)
            .Append(particleParentCroup.TweenFade(1, 0.15f))
            .Join(particleParent.TweenScale(1, StepSeconds))
            .AppendCallback(OfferClose)
            .AppendInterval(0.3f)
            .Append(particleParentCroup.TweenFade(0, StepSeconds))
            .Join(trailLeft.TweenFade(0, StepSeconds))
            .Join(trailRight.TweenFade(0, StepSeconds));
    }

    private void StartWhirl()
    {
        particleParent.SetActive(true);
        // Two half turns make one full turn, the second at double speed: 225 and then 450 degrees
        // a second.
        rotateSeq = new Sequence().WithTarget(Node)
            .Append(particleParent.TweenRotateBy(-180, 0.8f).WithEase(Ease.Linear))
            .Append(particleParent.TweenRotateBy(-180, 0.4f).WithEase(Ease.Linear));
        // The emblem is swapped only when the light has grown to its full size over it, 0.1 + 0.35
        // = 0.45 seconds in, so the change happens within the flash.
        showSeq = new Sequence().WithTarget(Node)
            .AppendInterval(0.1f)
            .Append(lightParent.TweenScale(2, StepSeconds).WithEase(Ease.InQuad))
            .Join(lightGroup.TweenFade(1, 0.05f))
            .AppendCallback(() => iconImage.Sprite = League.Emblem(currentLeagueLevel))
            .AppendInterval(StepSeconds)
            .Append(lightGroup.TweenFade(0, StepSeconds))
            .AppendInterval(0.25f)
            .AppendCallback(() => Array.ForEach(particles, effect => effect.Play()))
            .AppendInterval(0.25f)
            .Append(leagueName.TweenFade(1, 0.55f))
            .AppendCallback(ShowMedal);
    }

    private void OfferClose()
    {
        // The listener is added here and not in Layout, so the button does nothing before this
        // step.
        closeButton.onClick.AddListener(OnCloseClicked);
        closeButton.Node.SetActive(true);
        closeButton.Node.TweenFade(1, StepSeconds);
    }

    private void ShowMedal()
    {
        // Without a medal the emblem stays in the middle. With one it moves left to make room, as
        // the medal stands at x 280.
        if (leagueRankMedal < 0)
            return;

        medalSeq = new Sequence().WithTarget(Node)
            .Append(iconImage.Node.TweenLocalMoveX(IconBesideMedalX, 0.4f))
            .Append(medalGroup.TweenFade(1, 0.5f).WithEase(Ease.InSine));
    }
}
