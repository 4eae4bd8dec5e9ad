/*
 * Builds the kit's buttons as nodes that Pressable makes clickable. Button and PriceButton share
 * Face and FaceText and scale their contents with the height, while IconButton and RoundButton
 * differ only in the art they give Knob. Restyle recolours a finished button by rewriting its
 * sprite's name, so it depends on how the art names are put together here.
 */
namespace Homeward.Game.Core.Ui;

partial class Kit
{
    private const float SmallButtonBelow = 125;
    private const float SmallestTarget = 90;

    // Shares of a button's height. The face sits above the middle because the lip and the shadow lie below it.
    private const float FaceRise = 0.075f;
    private const float FontShare = 0.41f;
    private const float IconShare = 0.56f;
    private const float IconGapShare = 0.09f;
    private const float MarginShare = 0.22f;

    public static Node Button(
        string label, ButtonStyle style = ButtonStyle.Green, Action? onClick = null,
        float width = 440, float height = 150, string? icon = null)
    {
        var room = width - 2 * height * MarginShare;
        var iconSize = icon is null ? 0 : height * IconShare;
        var gap = icon is null ? 0 : height * IconGapShare;
        // At the default size with an icon, the room is 374, the icon 84 and the gap 13.5, which
        // leaves 276.5 for the text. The text's centre moves right by half of icon and gap, 48.75.
        var text = FaceText(label, style, height).Sized(room - iconSize - gap, height * 0.66f).At((iconSize + gap) / 2, height * FaceRise);

        // The icon stands next to the words, so that the two are centred as one.
        var iconX = -(text.Require<Label>().TextSize.X + gap) / 2;
        return Face(label, style, onClick, width, height)
            .With(icon is null ? null : Icon(icon, iconSize).Named("Icon").At(iconX, height * FaceRise), text);
    }

    /// <summary>A button that costs coins. The label may be empty.</summary>
    public static Node PriceButton(
        string label, int price, ButtonStyle style = ButtonStyle.Green, Action? onClick = null,
        float width = 440, float height = 150, string? icon = null)
    {
        const float gap = 10;
        var picture = icon is null ? null : Icon(icon, height * IconShare).Named("Icon");
        var coin = Icon("coin", height * 0.46f).Named("PriceCoin");
        var amount = FaceText(Digits.Of(price), style, height).Named("Price").Snug();
        var text = label.Length == 0 ? null : FaceText(label, style, height);
        // Without an icon the sum in brackets is null and counts as 0, gap included. The label
        // gets what the other parts leave.
        var room = width - 2 * height * MarginShare - (picture?.Size.X + gap ?? 0) - coin.Size.X - amount.Size.X - 2 * gap;
        // An empty label leaves text null, and then the right side is not evaluated. Otherwise the
        // box is as wide as the words plus 10, but no wider than the room.
        text?.Size = text.Size with { X = Math.Min(room, text.Require<Label>().TextSize.X + gap) };
        return Face(label.Length == 0 ? "Buy" : label, style, onClick, width, height)
            .With(Row(gap, picture, text, coin, amount).At(0, height * FaceRise));
    }

    public static Node IconButton(
        string name, string icon, ButtonStyle style = ButtonStyle.Amber, Action? onClick = null, float size = 120) =>
        Knob(name, "square-" + FileName(style), icon, onClick, size);

    public static Node RoundButton(
        string name, string icon, ButtonStyle style = ButtonStyle.Amber, Action? onClick = null, float size = 120) =>
        Knob(name, "round-" + FileName(style), icon, onClick, size);

    /// <summary>
    /// BindClose finds this node by the name Close. Configure comes after Pressable because it
    /// needs the button added there.
    /// </summary>
    public static Node CloseButton(Action? onClick) =>
        Image("close").Named("Close").Pressable(onClick).Configure<AnimatedButton>(button => button.isClose = true);

    /// <summary>The quiet way out: words on paper, with no face.</summary>
    public static Node TextButton(string label, Action? onClick = null) => new Node(label)
        .Sized(440, SmallestTarget)
        .Pressable(onClick)
        .With(Text(label, TextStyle.Caption, 44).Named("Label").Sized(440, 70));

    /// <summary>Makes the node's rectangle an <see cref="AnimatedButton"/>.</summary>
    public static Node Pressable(this Node node, Action? onClick = null)
    {
        var button = new AnimatedButton();
        // Without a handler the button is still added, so listeners can be attached later.
        if (onClick is not null)
            button.onClick.AddListener(onClick);

        return node.With(button, new HitArea());
    }

    /// <summary>Gives a button of the kit another colour. Whether it answers is up to the caller.</summary>
    public static void Restyle(AnimatedButton button, ButtonStyle style) => Restyle(button.Node, style);

    /// <inheritdoc cref="Restyle(AnimatedButton, ButtonStyle)"/>
    public static void Restyle(Node button, ButtonStyle style)
    {
        var face = button.Require<Image>();
        // The style is the second word of the art's name, so the shape before it and a small
        // ending after it are kept. The name must contain a hyphen.
        var words = Path.GetFileName(face.Sprite!.Name).Split('-');
        words[1] = FileName(style);
        face.Sprite = Art(string.Join('-', words));
        // Only labels with an outline take their edge colour from the style. Hidden ones are
        // included, so that they match once shown.
        foreach (var label in button.GetAllInChildren<Label>(includeInactive: true).Where(label => label.OutlineWidth > 0))
            label.OutlineColor = label.ShadowColor = Palette.EdgeOf(style);
    }

    /// <summary>
    /// Heights under 125 take the small art; 125 itself takes the large one.
    /// </summary>
    private static Node Face(string name, ButtonStyle style, Action? onClick, float width, float height) =>
        Image($"button-{FileName(style)}{(height < SmallButtonBelow ? "-small" : "")}", width, height)
            .Named(name).SlicedToHeight().Pressable(onClick);

    private static Node FaceText(string text, ButtonStyle style, float height) =>
        Text(text, TextStyle.On(style), MathF.Round(height * FontShare)).Named("Label");

    /// <summary>
    /// At size 120 the picture is 128 high, and the icon has size 74.4 and sits 9 above the middle.
    /// </summary>
    private static Node Knob(string name, string art, string icon, Action? onClick, float size) =>
        Image(art, size, size * 16 / 15).Named(name).Pressable(onClick).With(Icon(icon, size * 0.62f).Named("Icon").At(0, size * FaceRise));
}
