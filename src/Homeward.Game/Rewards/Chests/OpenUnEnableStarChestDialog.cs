/*
 * Shows a locked level chest in one of its looks, with the level that opens it. ShowDialog passes
 * the look as the context's type, which indexes both the pictures and the texts. Show first fills
 * the text arrays in LoadConfig, then SetType and SetDetails read from them.
 */
namespace Homeward.Game.Rewards.Chests;

/// <summary>Tells at which level the locked level chest opens.</summary>
public sealed class OpenUnEnableStarChestDialog : Dialog<OpenUnEnableStarChestDialogContext>
{
    private Image chestImg = null!;
    private Label titleTxt = null!;
    private Label detailTxt = null!;
    private Label detail1Txt = null!;
    private string[] detail = [];
    private string[] detail1 = [];

    public static void ShowDialog(int type) =>
        DialogUtil.ShowDialogWithContext(nameof(OpenUnEnableStarChestDialog), new OpenUnEnableStarChestDialogContext { type = type });

    public override void Show()
    {
        base.Show();
        LoadConfig();
        SetType(dialogContext.type);
        SetDetails(dialogContext.type);
    }

    public void LoadConfig()
    {
        // Read each time the dialog shows, so the text follows the schedule: with the next chest
        // at level 15 it says "Reach level 15 to open".
        var text = Invariant($"Reach level {UpgradeRewardManager.Instance.NextRewardLevel} to open");
        detail = [.. Enumerable.Repeat(text, UpgradeRewardManager.LookCount)];
        detail1 = [.. Enumerable.Repeat("", UpgradeRewardManager.LookCount)];
    }

    public void SetType(int type) => chestImg.Sprite = RewardArt.LevelChests()[type];

    /// <summary>
    /// Needs LoadConfig first, because the arrays start empty and indexing them would throw. The
    /// type must be from 0 to LookCount - 1.
    /// </summary>
    public void SetDetails(int type)
    {
        titleTxt.Text = "Level Chest";
        detailTxt.Text = detail[type];
        detail1Txt.Text = detail1[type];
        // A look without a second line hides the caption's node.
        detail1Txt.Node.SetActive(detail1[type].Length > 0);
    }

    [Template(DialogUtil.TemplateFolder + nameof(OpenUnEnableStarChestDialog))]
    private Node Layout() => Kit.Dialog(this, title: "", height: 1000,
        Kit.Rays(620, onPaper: true).At(0, 120),
        Kit.Icon(RewardArt.WoodenChest, 500).At(0, 110).Bind(out chestImg),
        Kit.Twinkles(560, 400, count: 3).At(0, 130),
        Kit.Label("", 54).At(0, -160).Bind(out detailTxt),
        Kit.Caption("").At(0, -220).Bind(out detail1Txt),
        Kit.Button("OK", ButtonStyle.Green, Close).At(0, -330)).BindTitle(out titleTxt);
}
