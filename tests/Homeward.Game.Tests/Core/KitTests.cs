/*
 * Builds a button with each of four builders, restyles it and compares its sprite and label
 * outline with those of a button built in that style from the start. Restyle and the builders must
 * therefore agree on the art.
 */
using Homeward.Game.Core.Ui;

namespace Homeward.Game.Tests.Core;

/// <summary>The kit has art for all of its styles.</summary>
public class KitTests
{
    [Fact]
    public void EveryButtonCanBeRestyledToEveryStyle()
    {
        using var game = GameDriver.Bare();
        Func<ButtonStyle, Node>[] builders =
        [
            style => Kit.Button("Go", style),
            style => Kit.PriceButton("Go", 60, style, height: 100),
            style => Kit.IconButton("Go", "icon-play", style),
            style => Kit.RoundButton("Go", "icon-play", style),
        ];
        foreach (var build in builders)
        {
            foreach (var style in Enum.GetValues<ButtonStyle>())
            {
                var button = build(ButtonStyle.Green);
                Kit.Restyle(button, style);
                // Green is among the targets too, so restyling to the present style must change
                // nothing.
                Assert.Equal(Look(build(style)), Look(button));
            }
        }
    }

    private static (Sprite?, Color?) Look(Node button) => (button.Require<Image>().Sprite, button.GetInChildren<Label>()?.OutlineColor);
}
