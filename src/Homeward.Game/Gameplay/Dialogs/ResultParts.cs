using Homeward.Game.Gameplay.Hud;

namespace Homeward.Game.Gameplay.Dialogs;

/// <summary>The pieces that the end-of-game dialogs share: big digits and the pair of buttons.</summary>
public static class ResultParts
{
    public const string WoodDigitPath = "Prefabs/UI/Count/Score";
    public const string GoldDigitPath = "Prefabs/UI/Count/ScoreNum";

    private const float DigitPitch = 112;
    private const int DigitsAtFullSize = 6;

    /// <summary>For a button whose handler plays its own click.</summary>
    public static Node Silent(this Node button) => button.Configure<AnimatedButton>(pressable => pressable.isSound = false);

    public static Node Buttons(Action onHome, string againLabel, Action onAgain) => Kit.Group("Buttons",
        Kit.IconButton("Home", "icon-home", ButtonStyle.Amber, onHome, size: 144).At(-250, 0),
        Kit.Button(againLabel, ButtonStyle.Green, onAgain, 470, icon: "icon-retry").At(90, 0));

    /// <summary>Writes a number, centred on <paramref name="parent"/>, with one copy of a template for each digit.</summary>
    public static void DrawDigits(Node parent, int number, string template, IReadOnlyList<Sprite> digitSprites)
    {
        var digits = $"{Math.Max(0, number)}";
        for (var i = 0; i < digits.Length; i++)
        {
            var digit = Templates.Instantiate(template, parent).At((i - (digits.Length - 1) / 2f) * DigitPitch, 0);
            digit.Require<Image>().ShowAtNativeSize(digitSprites[digits[i] - '0']);
        }

        parent.SetScale(Math.Min(1, (float)DigitsAtFullSize / digits.Length));
    }

    [Template(WoodDigitPath)]
    [Template(GoldDigitPath)]
    private static Node Digit() => new Node("Digit").With(new Image());
}
