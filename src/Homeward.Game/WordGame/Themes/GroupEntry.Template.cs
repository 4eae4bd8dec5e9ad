/*
 * Builds the entry as a clickable square in its locked look, with ring hidden and lock visible,
 * and binds the parts that SetData changes.
 */
namespace Homeward.Game.WordGame.Themes;

partial class GroupEntry
{
    public const string Template = "Prefabs/WordGame/GroupEntry";
    public const float Width = 150;

    [Template(Template)]
    private Node Layout()
    {
        // Show indexes this array by Look, so reordering it would mix up the states.
        bgSprites = [Kit.Art("Art/Words/group-passed"), Kit.Art("Art/Words/group-locked"), Kit.Art("Art/Words/group-current")];
        return Kit.Image("Art/Words/group-locked", Width, Width).Bind(out bgImage).With(this, new HitArea(), new Button(OnClicked)).With(
            Kit.Image("Art/Words/group-ring").Named("Ring").Hidden().Bind(out circleImage),
            Kit.Label("", 36).Sized(122, 52).At(0, 6).Bind(out wordText),
            Kit.Icon("lock", 92).Named("Lock").At(0, 4).Bind(out lockImage));
    }
}
