/*
 * Builds a tab's nodes and binds the ones that SetSelected later moves, scales or fades. The red
 * dot belongs to the face group, so it rises with the icon.
 */
namespace Homeward.Game.Shell.Tabs;

partial class TabButton
{
    public static Node Build(string title, string icon) => new TabButton().Layout(title, icon);

    private Node Layout(string title, string icon)
    {
        // SetSelected picks by position: 0 is the normal look, 1 the selected one.
        buttonBgSprites = [Kit.Art("Art/Shell/tab-normal"), Kit.Art("Art/Shell/tab-selected")];
        RedDot = Kit.Badge().Named("RedDot").At(52, 40).Hidden();
        var button = new Button();
        button.Clicked += OnClick;
        return new Node($"{title}Tab").Sized(NormalWidth, Height).With(this, button, new HitArea()).With(
            Kit.Group("Face",
                Kit.Image("Art/Shell/tab-normal").Bind(out buttonBgImage),
                Kit.Icon(icon, 136).At(0, -6).Bind(out iconBgImage),
                RedDot).At(0, NormalY).Bind(out bgImage),
            Kit.Text(title, TextStyle.Heading, 46).Sized(300, 64).At(0, -52).Bind(out titleText));
    }
}
