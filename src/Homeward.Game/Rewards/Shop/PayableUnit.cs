namespace Homeward.Game.Rewards.Shop;

/// <summary>One product of the store. Prices are US dollars; what a factory doesn't name is zero or empty.</summary>
public record struct PayableUnit
{
    public const string NoAdsSku = "no_ads";

    public string Sku { readonly get => field ?? ""; set; }

    public float Price { get; set; }

    /// <summary>What the product adds to the balance.</summary>
    public int Coins { get; set; }

    /// <summary>The coins that an offer advertises.</summary>
    public int Credits { get; set; }

    public int Bombs { get; set; }

    public int Hints { get; set; }

    public int BigHints { get; set; }

    public string? Banner { get; set; }

    public string? Bouns { get; set; }

    public bool IsEnterShow { get; set; }

    public bool IsLevelOrder { get; set; }

    public int FreeLevels { get; set; }

    /// <summary>How long an offer lasts, in hours.</summary>
    public int LimitTime { get; set; }

    public float OldPrice { get; set; }

    /// <summary>An offer's discount in percent.</summary>
    public int Off { get; set; }

    public readonly bool IsNoAdUnit => Sku == NoAdsSku;

    /// <summary>A pack of coins.</summary>
    public static PayableUnit Create(string sku, float price, int coins) => new() { Sku = sku, Price = price, Coins = coins };

    /// <summary>A bundle.</summary>
    public static PayableUnit Create(
        string sku, float price, int credits, bool isEnterShow, string banner, string bouns, int bombs, int hints, int bigHints) => new()
        {
            Sku = sku,
            Price = price,
            Credits = credits,
            IsEnterShow = isEnterShow,
            Banner = banner,
            Bouns = bouns,
            Bombs = bombs,
            Hints = hints,
            BigHints = bigHints,
        };

    /// <summary>Levels in which props are free.</summary>
    public static PayableUnit Create(string sku, float price, bool isLevelOrder, int freeLevels, bool isEnterShow) =>
        new() { Sku = sku, Price = price, IsLevelOrder = isLevelOrder, FreeLevels = freeLevels, IsEnterShow = isEnterShow };

    /// <summary>A limited offer.</summary>
    public static PayableUnit Create(string sku, float price, float oldPrice, int credits, int hints, int limitTime, int off) =>
        new() { Sku = sku, Price = price, OldPrice = oldPrice, Credits = credits, Hints = hints, LimitTime = limitTime, Off = off };

    /// <summary>Whether both are the same product, whatever their contents.</summary>
    public static bool Equals(PayableUnit a, PayableUnit b) => a.Sku == b.Sku;

    public static string ConvertSku(string sku) => sku;
}
