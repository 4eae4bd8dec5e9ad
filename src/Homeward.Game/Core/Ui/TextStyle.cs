namespace Homeward.Game.Core.Ui;

/// <summary>How a text looks, at whatever size.</summary>
public sealed record TextStyle(Color Color, FontWeight Font = FontWeight.Black)
{
    private const float OutlineShare = 0.085f;
    private const float ShadowShare = 0.05f;

    /// <summary>White with a dark outline: reads on anything.</summary>
    public static TextStyle Heading { get; } = new(Color.White) { Outline = Palette.Outline };

    /// <summary>For the red ribbon.</summary>
    public static TextStyle Title { get; } = On(ButtonStyle.Red);

    /// <summary>For amounts won.</summary>
    public static TextStyle Gold { get; } = Heading with { Color = Palette.Gold };

    /// <summary>For dark wood.</summary>
    public static TextStyle Light { get; } = new(Palette.Paper);

    public static TextStyle Body { get; } = new(Palette.Ink, FontWeight.ExtraBold) { Wraps = true };

    public static TextStyle Label { get; } = new(Palette.Ink);

    public static TextStyle Caption { get; } = new(Palette.SoftInk, FontWeight.ExtraBold);

    public Color? Outline { get; init; }

    public bool Wraps { get; init; }

    /// <summary>For the face of a button.</summary>
    public static TextStyle On(ButtonStyle style) => new(Color.White) { Outline = Palette.EdgeOf(style) };

    public void ApplyTo(Label label)
    {
        label.Color = Color;
        label.Font = Font;
        label.Wrap = Wraps;
        label.OutlineColor = label.ShadowColor = Outline ?? Color.Clear;
        label.OutlineWidth = Outline is null ? 0 : label.FontSize * OutlineShare;
        label.ShadowOffset = new Vector2(0, Outline is null ? 0 : -label.FontSize * ShadowShare);
    }
}
