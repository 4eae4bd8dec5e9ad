using Homeward.Platform.Sheets;

namespace Homeward.Platform.Billing;

/// <summary>The stand-in for in-app billing. No money moves: the player says Buy or Cancel, and the game gets that one answer.</summary>
public sealed class PretendStore
{
    public const string NoAdsFileName = "owns-no-ads";

    private const string NoAds = "no_ads";
    private const string Receiver = "PaymentController";

    private static readonly Dictionary<string, (string Name, string Price)> Products = new()
    {
        [NoAds] = ("Remove Ads", "$0.99"),
        ["coin_240"] = ("240 Coins", "$0.99"),
        ["coin_720"] = ("720 Coins", "$2.99"),
        ["coin_1340"] = ("1,340 Coins", "$4.99"),
        ["coin_2940"] = ("2,940 Coins", "$9.99"),
        ["coin_6240"] = ("6,240 Coins", "$19.99"),
        ["coin_13440"] = ("13,440 Coins", "$39.99"),
    };

    private PretendStore()
    {
    }

    public static PretendStore Current => Scope.Find<PretendStore>() ?? throw new InvalidOperationException("No platform is installed.");

    public PurchaseOutcome Outcome { get; set; }

    /// <summary>The product ids asked for in this run, oldest first.</summary>
    public List<string> Requests { get; } = [];

    private static string NoAdsFile => Path.Combine(App.Current.DataFolder, NoAdsFileName);

    /// <summary>Tells the game, in a later frame, how a purchase ended.</summary>
    public static void Answer(string sku, bool isBought) =>
        App.Current.SendMessage(Receiver, isBought ? "PaymentSuccess" : "PaymentFailure", sku);

    internal static void Install(DesktopPlatform platform)
    {
        platform.Activity
            .Define("getSkuPrice", PriceOf)
            .Define("getRemoveAdsUnlocked", OwnsNoAds)
            .Define("buyCredits", Scope.Set(new PretendStore()).Purchase);

        // The game forgets no-ads when it quits, and counts on hearing of it again.
        if (OwnsNoAds())
            Answer(NoAds, isBought: true);
    }

    private static string? PriceOf(string sku) => Products.TryGetValue(sku, out var product) ? product.Price : null;

    private static bool OwnsNoAds()
    {
        // The purchase is kept as the file's being there, and a folder in its place would refuse every later one.
        if (Directory.Exists(NoAdsFile))
            SafeFile.SetAside(NoAdsFile);
        return File.Exists(NoAdsFile);
    }

    private static void Complete(string sku) => Answer(sku, isBought: sku != NoAds || TrySaveNoAds());

    private static bool TrySaveNoAds() => SafeFile.TryWriteAllText(NoAdsFile, "Delete this file to undo the pretend purchase.\n");

    private static void Ask(string sku) => SystemSheet.Show(
        new SheetContent("Pretend Purchase", "This store is a stand-in. No money is charged and no network is used.")
        {
            Picture = SystemLook.Text(
                Products.TryGetValue(sku, out var product) ? $"{product.Name}  ·  {product.Price}" : sku, 68, SystemLook.Accent),
            ConfirmLabel = "Buy",
            OnConfirm = _ => Complete(sku),
            OnCancel = () => Answer(sku, isBought: false),
        });

    private void Purchase(string sku)
    {
        Requests.Add(sku);
        if (Outcome == PurchaseOutcome.Ask)
            Ask(sku);
        else if (Outcome == PurchaseOutcome.Succeed)
            Complete(sku);
        else if (Outcome == PurchaseOutcome.Fail)
            Answer(sku, isBought: false);
    }
}
