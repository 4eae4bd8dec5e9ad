/*
 * Tells a story by turning typed messages and picture steps into one chain. PlayTextAnimation
 * types the message at textAnimCompletedCount, OnMessageTyped raises that count, and the next tap
 * runs the matching picture step, which starts the typing again. The field textTweener holds
 * whatever is running, and null means that the story waits for a tap. In auto-close mode the
 * typing chains itself without picture steps and a timer closes the dialog.
 */
namespace Homeward.Game.Gameplay.Story;

/// <summary>The heroine tells her story. A tap finishes what is being typed, or else brings the next memory.</summary>
public sealed partial class GuideDialog : Dialog<GuideDialogContext>
{
    private const float fadeDuration = 0.5f;
    private const float EntranceDistance = 700;
    private const float EntranceSeconds = 0.5f;
    private const float TypingDelay = 0.5f;
    private const float SecondsPerCharacter = 0.01f;
    private const float AutoCloseDelay = 2;

    /// <summary>
    /// The step at index n runs after message n has been typed and leads to message n + 1.
    /// </summary>
    private Action[] actions = [];
    private Vector2 tolmerPos;
    private int textAnimCompletedCount;

    /// <summary>The typing or the picture step that a tap would finish.</summary>
    private Sequence? textTweener;

    private bool IsTold => textAnimCompletedCount >= dialogContext.Messages.Count;

    public static void ShowDialog(int chapter, IReadOnlyList<string>? messages, Action? onComplete, bool isAutoClose) =>
        DialogUtil.ShowDialogWithContext(
            nameof(GuideDialog),
            new GuideDialogContext { Chapter = chapter, Messages = messages ?? [], OnComplete = onComplete, IsAutoClose = isAutoClose });

    public override void Show()
    {
        base.Show();
        tolmerImage.TweenAnchoredMove(tolmerPos, EntranceSeconds);
        PlayTextAnimation();
        arrow.TweenAnchoredMoveY(arrow.AnchoredPosition.Y - 20, 0.5f).WithLoops(Tween.Forever, LoopKind.Yoyo);
    }

    public override void Close()
    {
        // A tap and the auto-close timer can both get here, and OnComplete must run only once.
        if (IsClosing)
            return;

        base.Close();
        dialogContext.OnComplete?.Invoke();
        panelRectTransform.SetActive(false);
    }

    public override float GetAlpha() => 1;

    public override void OpenSound()
    {
    }

    public override void CloseSound()
    {
    }

    public void OnTapScreen()
    {
        // With four messages, taps after the first three run actions 0, 1 and 2, and the fourth
        // finds the story told and closes. The second condition closes a longer story once its
        // fourth message is typed, as there is no actions[3].
        if (IsTold || textAnimCompletedCount > actions.Length)
            Close();
        else if (textTweener is not null)
            textTweener.Complete(withCallbacks: true);
        else
            actions[textAnimCompletedCount - 1]();
    }

    protected override void OnCreated()
    {
        // The resting place has to be read before the shift, as Show slides her back to it.
        tolmerPos = tolmerImage.AnchoredPosition;
        tolmerImage.AnchoredPosition += new Vector2(EntranceDistance, 0);
        actions = [RecallWork, RecallLife, RetryLife];
    }

    private void PlayTextAnimation()
    {
        if (IsTold)
        {
            // An empty story gets here straight from Show, so in this mode it closes after two
            // seconds.
            if (dialogContext.IsAutoClose)
                Timer.Schedule(AutoCloseDelay, Close, this);
            return;
        }

        var message = dialogContext.Messages[textAnimCompletedCount];
        var seconds = message.Length * SecondsPerCharacter;
        var typing = Tween.Value(0, message.Length, seconds, typed => messageText.Text = message[..(int)typed]);
        // Clears the previous message, which would otherwise stay up during the delay before
        // typing. A message of 50 characters takes 0.5 + 50 * 0.01 = 1 second.
        messageText.Text = "";
        textTweener = new Sequence().WithTarget(Node).Insert(TypingDelay, typing.WithEase(Ease.Linear)).OnComplete(OnMessageTyped);
    }

    private void OnMessageTyped()
    {
        // Cleared before the next message starts, since PlayTextAnimation may set it again at
        // once.
        textTweener = null;
        textAnimCompletedCount++;
        if (dialogContext.IsAutoClose)
            PlayTextAnimation();
    }

    private void RecallWork()
    {
        // The sequence is stored so that a tap can finish the fade. Completing it with callbacks
        // still shows the face and starts the next message.
        textTweener = new Sequence().WithTarget(Node).OnComplete(() =>
        {
            headImages[0].TweenFade(1, fadeDuration);
            PlayTextAnimation();
        });
        foreach (var image in recallImages)
            textTweener.Insert(0.1f, image.TweenFade(1, fadeDuration));
    }

    private void RecallLife()
    {
        coverImages[0].TweenFade(1, fadeDuration);
        headImages[1].TweenFade(1, fadeDuration);
        PlayTextAnimation();
    }

    private void RetryLife()
    {
        const float ShakeSeconds = 0.035f;
        const float ShakeDegrees = 20;
        recallGroup.TweenFade(0, fadeDuration);
        headImages[2].TweenFade(1, fadeDuration);
        // The mark pops up, turns to 20 degrees, swings to -20, 20 and -20, and returns to 0. A
        // swing covers twice the angle in twice the time, so the speed stays even. A tap finishes
        // the typing and not this sequence, which isn't stored in textTweener.
        new Sequence().WithTarget(Node)
            .Append(exclamationMark.TweenScale(1, 0.3f).WithEase(Ease.OutBack, 3))
            .Append(exclamationMark.TweenRotate(ShakeDegrees, ShakeSeconds))
            .Append(exclamationMark.TweenRotate(-ShakeDegrees, 2 * ShakeSeconds).WithLoops(3, LoopKind.Yoyo))
            .Append(exclamationMark.TweenRotate(0, ShakeSeconds));
        PlayTextAnimation();
    }
}
