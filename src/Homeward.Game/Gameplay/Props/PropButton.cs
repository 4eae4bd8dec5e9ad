namespace Homeward.Game.Gameplay.Props;

/// <summary>The face of a prop: its icon, and either its price or the number of boosters held.</summary>
internal sealed class PropButton
{
    public const float Width = 300;
    public const float Height = 136;

    private const float LockedAlpha = 0.4f;

    private readonly Node price;
    private readonly Node boosters;
    private readonly Label priceText;
    private readonly Label boosterText;

    public PropButton(string name, string icon, Action onClick)
    {
        price = Kit.Group("Cost",
            Kit.Icon("coin", 58).At(2, 0),
            Kit.Heading("", 50).Sized(96, 70).At(82, 0).Named("Price").Bind(out priceText));
        boosters = Kit.Panel(PanelStyle.Pill, 136, 76, Kit.Heading("", 48).Sized(100, 64).Named("Count").Bind(out boosterText));
        Kit.Button("", ButtonStyle.Blue, null, Width, Height).Named(name).Bind(out AnimatedButton button).With(
            Kit.Icon(icon, 88).At(-82, 10),
            price.At(0, 10),
            boosters.At(50, 10).Named("Boosters").Hidden());

        // A prop must act before the same finger can lift a piece, so it does not wait for the button to spring back.
        Button = button;
        Button.isSound = false;
        Button.onClickImmediately.AddListener(onClick);
    }

    public AnimatedButton Button { get; }

    public void ShowPrice(int coins) => priceText.Text = $"{coins}";

    public void ShowBoosters(int count)
    {
        boosterText.Text = $"{count}";
        boosters.SetActive(count > 0);
        price.SetActive(count <= 0);
    }

    public void ShowLocked(bool isLocked) => Button.Node.GetOrAdd<AlphaGroup>().Alpha = isLocked ? LockedAlpha : 1;

    public void ShowSwitchedOn(bool isOn) => Kit.Restyle(Button, isOn ? ButtonStyle.Green : ButtonStyle.Blue);
}
