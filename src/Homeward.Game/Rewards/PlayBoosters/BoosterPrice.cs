/*
 * Shows a prop's coin price on a counter and is also the place where that price is defined.
 */
namespace Homeward.Game.Rewards.PlayBoosters;

/// <summary>A label with the coin price of a prop.</summary>
public sealed class BoosterPrice(BoosterType boosterType) : Component
{
    private Label priceText = null!;

    /// <summary>
    /// Any type without a case of its own costs 50.
    /// </summary>
    public static int GetBoosterPrice(BoosterType type) => type switch
    {
        BoosterType.Hammer => 100,
        BoosterType.Rotate => 200,
        _ => 50,
    };

    public static Node Build(BoosterType type)
    {
        // The component must exist before the counter, because Bind stores the label in its field.
        var price = new BoosterPrice(type);
        return Kit.Counter("coin", "", 220).Bind(out price.priceText).With(price);
    }

    protected override void OnFirstFrame() => priceText.Text = $"{GetBoosterPrice(boosterType)}";
}
