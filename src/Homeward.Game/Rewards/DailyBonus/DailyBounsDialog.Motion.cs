/*
 * Plays the dialog's entrance, the dealing of the eggs and the reveal after a pick. The entrance
 * shifts the parts away from their laid-out places and brings them back, and starts the dealing
 * once the panel has faded in. The reveal begins in the same click as the picked egg's own hammer
 * sequence, and the two keep in step only because both wait for BlowTime.
 */
namespace Homeward.Game.Rewards.DailyBonus;

partial class DailyBounsDialog
{
    private const float PresentDrop = 600;
    private const float TitleLift = 500;
    private const float LandingDip = 55;
    private const float DealPause = 0.15f;
    private const float NewRowPause = 0.5f;
    private const float MaskAlpha = 0.7f;

    /// <summary>The nest of an egg. They are counted row by row from the top left.</summary>
    private static Vector2 GetCardEndPoint(int index) =>
        new((index % Columns - 1) * (DailyBounsCardAnim.Width + 63), GridY - (index / Columns - 1) * (DailyBounsCardAnim.Height + 49));

    private void GetShowAnimation()
    {
        // Read before the shift below, because this is the height the heading has to come back to.
        var presentY = presentBg.LocalPosition.Y;
        presentBg.LocalPosition -= new Vector2(0, PresentDrop);
        titleBg.LocalPosition += new Vector2(0, TitleLift);
        claimButton.Node.SetScale(0);
        mask.Alpha = 0;
        panelGroup!.Alpha = 0;
        new Sequence().WithTarget(this)
            .Append(panelGroup.TweenFade(1, 0.25f))
            .AppendCallback(DealAnim)
            .AppendInterval(0.15f)
            .Append(presentBg.TweenLocalMoveY(presentY, 0.6f).WithEase(Ease.OutBack));
    }

    /// <summary>
    /// Uses the lifted title's height to find its landing place, so it has to run after the lift,
    /// and only once.
    /// </summary>
    private void DealAnim()
    {
        var deal = new Sequence().WithTarget(this);
        // Counting down from 8 fills the bottom row first, and eggs 5 and 2 wait longer because
        // each opens a new row. The flights start at 0.15, 0.3, 0.45, 0.95 and so on up to 2.05
        // for egg 0, which has landed by 2.4, before the title drops at 2.8.
        foreach (var index in Enumerable.Range(0, EggCount).Reverse())
            deal.AppendInterval(index is 5 or 2 ? NewRowPause : DealPause).AppendCallback(() => Deal(index));
        deal.InsertCallback(0.35f, SoundManager.DailyBonusStart)
            .Insert(2.8f, titleBg.TweenLocalMoveY(titleBg.LocalPosition.Y - TitleLift, 0.5f).WithEase(Ease.OutBack));
    }

    /// <summary>The flight is the dialog's rather than the egg's, so that an early pick leaves no egg hanging in the air.</summary>
    private void Deal(int index)
    {
        var egg = cardAnims[index];
        var nest = GetCardEndPoint(index);
        var seconds = index switch { >= 5 => 0.5f, >= 2 => 0.35f, _ => 0.2f };
        new Sequence().WithTarget(this)
            .Append(egg.Node.TweenLocalMove(nest, seconds).WithEase(Ease.InQuad))
            .Append(egg.Node.TweenLocalMoveY(nest.Y - LandingDip, 0.075f).WithEase(Ease.Linear))
            .Append(egg.Node.TweenLocalMoveY(nest.Y, 0.075f).WithEase(Ease.Linear))
            .AppendInterval(Chance.Range(0, 1.2f))
            .AppendCallback(egg.PlayCardIdleAnim);
    }

    /// <summary>Dims the other eggs, shakes the shelves at the hammer's blow, offers Claim and then shows what the others held.</summary>
    private void RevealAll(List<DailyBounsCardAnim> others, List<EggRewardItem> rewards)
    {
        mask.Node.SetActive(true);
        mask.TweenFade(MaskAlpha, 0.3f);
        // In seconds from the pick: the blow at 1.9, the jolts over at 2.3, Claim at full size at
        // 2.7, the first of the other eggs open at 3.7 and the rest 0.1 apart.
        var reveal = new Sequence().WithTarget(this)
            .AppendInterval(DailyBounsCardAnim.BlowTime)
            .Append(Jolt(0.9f, 0.1f))
            .Append(Jolt(1.1f, 0.15f))
            .Append(Jolt(1, 0.15f))
            .AppendCallback(() => presentText.Text = "")
            .Append(claimButton.Node.TweenScale(1, 0.4f))
            .AppendInterval(1);
        foreach (var (egg, reward) in others.Zip(rewards))
            reveal.AppendCallback(() => egg.ShowEggReward(reward)).AppendInterval(0.1f);
    }

    private Sequence Jolt(float scale, float seconds)
    {
        // The eggs are children of the view, so the scales multiply: at 0.9 an egg appears at 0.81
        // of its size. The last jolt has to go to 1 to restore both.
        var jolt = new Sequence().Append(viewRect.TweenScale(scale, seconds));
        cardAnims.ForEach(egg => jolt.Join(egg.Node.TweenScale(scale, seconds)));
        return jolt;
    }
}
