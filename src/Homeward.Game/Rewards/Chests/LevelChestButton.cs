using Homeward.Game.Social.Growth;

namespace Homeward.Game.Rewards.Chests;

/// <summary>Home's level chest: names the level of the next chest, and opens it once that is reached.</summary>
public sealed class LevelChestButton : ChestButton
{
    private const string AnalyticsCategory = "Level_Chest";

    private readonly Sprite[] chestSprites = RewardArt.LevelChests();
    private Label levelText = null!;
    private Image chestImage = null!;
    private ParticleEffect fullParticle = null!;
    private bool isAvailable;
    private bool isAffected;

    private static UpgradeRewardManager Manager => UpgradeRewardManager.Instance;

    public static Node Build() => new LevelChestButton().Layout();

    /// <param name="isUpdate">Whether a chest that has just become openable makes a show of it.</param>
    public void UpdateContent(bool isUpdate)
    {
        var wasAvailable = isAvailable;
        isAvailable = AccountRecord.Instance.LevelOrder - (isAffected ? 1 : 0) >= Manager.NextRewardLevel;
        levelText.Text = Invariant($"Level {Manager.NextRewardLevel}");
        chestImage.Sprite = chestSprites[Manager.NextRewardType];
        if (isUpdate && isAvailable && !wasAvailable)
        {
            FullAnimation(() => AnimationLogic(isAvailable));
            return;
        }

        SetAvailable(isAvailable);
        AnimationLogic(isAvailable);
    }

    public void CheckIfAvailable(int level) => UpdateContent(false);

    /// <summary>Counts one level less until <see cref="Factual"/>, so that the chest can be seen to become ready.</summary>
    public void Affected() => isAffected = true;

    public void Factual()
    {
        isAffected = false;
        UpdateContent(true);
    }

    public void FullAnimation(Action? onComplete) => TweenUtil.DoShake(Node, () =>
    {
        SetAvailable(isAvailable);
        fullParticle.Play();
    }).OnComplete(onComplete);

    public void OnClick()
    {
        var look = Manager.NextRewardType;

        // The manager has the last word: a cloud restore changes the schedule without telling the button.
        if (isAvailable && Manager.OpenLevelChest() is { } items)
        {
            var type = look == 0 ? OpenRewardsChestDialog.WoodenChest : OpenRewardsChestDialog.RedChest;
            OpenRewardsChestDialog.ShowDialog(type, items, OnChestClosed);
            SoundManager.StopBgAudio();
            UserGrowthManager.Instance.GetOpenChestCount(1);
            ChestReport.Send("Home_level_chest", AnalyticsCategory, "click");
        }
        else
        {
            OpenUnEnableStarChestDialog.ShowDialog(look);
            ChestReport.Send("Home_levelchest_disable", AnalyticsCategory, "disable");
        }
    }

    protected override void OnFirstFrame()
    {
        UpdateContent(false);
        chestBtn.onClick.AddListener(OnClick);
        Manager.NextRewardLevelChangedEvent.AddListener(CheckIfAvailable);
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        Manager.NextRewardLevelChangedEvent.RemoveListener(CheckIfAvailable);
    }

    private static void OnChestClosed()
    {
        SoundManager.PlayBgAudio();
        ChestReport.Send("Home_levelchest_open", AnalyticsCategory, "open");
    }

    private Node Layout() => Frame("LevelChest", Kit.Icon(RewardArt.WoodenChest, 156).Bind(out chestImage), Caption("").Bind(out levelText))
        .With(Kit.SparkleBurst(160).Bind(out fullParticle));
}
