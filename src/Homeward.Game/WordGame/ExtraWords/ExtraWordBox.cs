/*
 * Builds a framed panel whose body label starts empty and shows the string last given to
 * UpdateStr, unchanged, so the caller joins and formats the words beforehand.
 */
namespace Homeward.Game.WordGame.ExtraWords;

/// <summary>The box that lists the bonus words.</summary>
public sealed class ExtraWordBox : Component
{
    public const string Template = "Prefabs/WordGame/ExtraWordBox";

    private Label text = null!;

    public void UpdateStr(string str) => text.Text = str;

    [Template(Template)]
    private Node Layout() => Kit.Panel(PanelStyle.Framed, 860, 260,
        Kit.Icon("book", 150).At(-305, 6),
        Kit.Caption("Bonus Words").AlignLeft().Sized(590, 46).At(80, 62),
        Kit.Body("", 42).AlignLeft().Sized(590, 116).At(80, -20).Bind(out text)).With(this);
}
