/*
 * Shows an arrow over the shop icon and a dialog that the player has to acknowledge. Play first
 * calls Rest to put everything in its hidden starting state, then fades in the shade and arrow and
 * pops up the dialog. Acknowledging stops the motion, fades the whole group and deactivates the
 * node without destroying it, so Play can show it again.
 */
namespace Homeward.Game.Gameplay.Tips;

/// <summary>Points down at the shop until the player has acknowledged it. No screen opens it.</summary>
public sealed class ShopGuide : Component
{
    private const float FadeSeconds = 0.3f;
    private const float PulseSeconds = 0.5f;

    private Image bgImage = null!;
    private Image dirDown = null!;
    private Node gotItDialog = null!;
    private AlphaGroup guidePanel = null!;
    private AnimatedButton gotItBtn = null!;
    private Sequence? sequence;

    public static Node Build() => new ShopGuide().Layout();

    public void Rest()
    {
        Node.SetActive(true);
        guidePanel.Alpha = 1;
        // Has to come before the values below are set, or a running tween would go on overwriting
        // them.
        StopSequence();
        gotItBtn.interactable = true;
        gotItDialog.SetScale(0);
        bgImage.Alpha = dirDown.Alpha = 0;
        dirDown.Node.SetScale(1);
    }

    public void Play()
    {
        Rest();
        sequence = new Sequence().WithTarget(Node)
            .Append(dirDown.TweenFade(1, FadeSeconds))
            .Join(bgImage.TweenFade(0.5f, FadeSeconds))
            .AppendCallback(() => dirDown.Node.TweenScale(1.2f, PulseSeconds).WithLoops(Tween.Forever, LoopKind.Yoyo))
            .Append(gotItDialog.TweenScale(1, PulseSeconds));
    }

    public void OnGotItClick()
    {
        // Blocks a second click during the fade; Rest makes the button work again.
        gotItBtn.interactable = false;
        StopSequence();
        guidePanel.TweenFade(0, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }

    public void OnShopClick() => Log.Info("掉商店");

    private void StopSequence()
    {
        sequence?.Kill();
        // The arrow's endless pulse is started from a callback and is not part of the sequence, so
        // killing the sequence alone would leave it running.
        dirDown.Node.KillTweens();
    }

    private Node Layout() => Kit.Layer(nameof(ShopGuide),
        Kit.Shade(0).Bind(out bgImage),
        Kit.Panel(PanelStyle.Framed, 800, 420,
            Kit.Body("Short of coins? The shop has more.").Sized(660, 150).At(0, 75),
            Kit.Button(TipParts.GotIt, ButtonStyle.Green, OnGotItClick, 360, 130).At(0, -85).Bind(out gotItBtn))
            .At(0, -220).Bind(out gotItDialog),
        Kit.Image("Art/Guide/arrow").Rotated(180).At(0, -570).Bind(out dirDown),
        Kit.Icon("shop", 200).Named("Shop").Pressable(OnShopClick).At(0, -790))
        .With(this, new AlphaGroup()).Bind(out guidePanel).Hidden();
}
