/*
 * Builds the prop bar in code: two buttons, the halo of the rotate button and the two veils. Halo
 * and veils start hidden, and UpdateTransWidgetState shows them.
 */
namespace Homeward.Game.Gameplay.Props;

partial class MainGameBottomUI
{
    /// <summary>
    /// Refresh sits at minus this value and rotate at plus, which keeps the pair centred.
    /// </summary>
    private const float ButtonX = 170;
    private const float ButtonY = -878;

    /// <summary>Builds the bar, with the veils of its rotate mode, as a layer that fills the screen.</summary>
    public static MainGameBottomUI Build()
    {
        var bar = new MainGameBottomUI();
        bar.Layout();
        return bar;
    }

    private static Node Halo()
    {
        var halo = Kit.Image("Art/Hud/halo", PropButton.Width + 72, PropButton.Height + 62);
        // Alpha goes from 1 to 0.45 and back to 1, so the loop repeats without a jump.
        return halo.With(new Animator().AddState("glow", new Clip(1.2f, loops: true).Fade(halo, (0, 1), (0.6f, 0.45f), (1.2f, 1))));
    }

    private static Node Veil(float height)
    {
        var veil = Kit.Image("Art/Hud/veil", 1140, height);
        return veil.With(new Animator().AddState("appear", new Clip(0.2f).Fade(veil, (0, 0), (0.2f, 1))));
    }

    private void Layout()
    {
        // Both props must exist before the layer is built, because refreshBtn and transWidgetBtn
        // read through them.
        refresh = new PropButton("Refresh", "icon-refresh", OnRefreshClick);
        rotate = new PropButton("Rotate", "icon-rotate", OnTransWidgetClick);
        transWidgetHeightLightImage = Halo();
        mask = Veil(380).At(0, 800).Named("Mask").With(
            Kit.Panel(PanelStyle.Framed, 860, 190, Kit.Label("Tap a piece to turn it!", 58).Sized(720, 90).At(0, 8)).At(0, -88));
        Kit.Layer("PropBar",
            refreshBtn.Node.At(-ButtonX, ButtonY),
            mask.Hidden(),
            Veil(220).Scaled(1, -1).At(0, -880).Named("MaskBottom").Hidden().Bind(out maskBottom),
            transWidgetHeightLightImage.At(ButtonX, ButtonY + 4).Hidden(),
            transWidgetBtn.Node.At(ButtonX, ButtonY)).With(this);
    }
}
