/*
 * Lays out a theme's wooden panel and binds the picture, texts, tick and group row that SetData
 * fills.
 */
namespace Homeward.Game.WordGame.Themes;

partial class ThemeItem
{
    public const string Template = "Prefabs/WordGame/ThemeItem";

    /// <summary>
    /// The picture stays disabled until a sprite is found, and Groups starts with no width because
    /// AddEntries sizes it to its row.
    /// </summary>
    [Template(Template)]
    private Node Layout() => Kit.Panel(PanelStyle.Wood, 1024, 516,
        new Node("Window").Sized(980, 460).At(0, 8).With(new Mask { CornerRadius = 22 }).With(
            Kit.Layer("Picture").With(new Image { Enabled = false }).Bind(out bgImage)),
        Kit.Heading("", 76).Sized(520, 100).At(0, 176).Bind(out title),
        Kit.Heading("", 42).Sized(520, 60).At(0, 104).Bind(out rangeText),
        Kit.Icon("tick", 110).At(420, 170).Hidden().Bind(out completeMark),
        Kit.Group("Groups").Sized(0, 186).At(0, -112).Bind(out container)).With(this);
}
