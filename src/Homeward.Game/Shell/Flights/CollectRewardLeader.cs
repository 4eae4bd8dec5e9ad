/*
 * Listens for collected rewards from its first frame until it is destroyed. An event locks the
 * home screen and starts FlyAll, which launches the rewards in array order and waits after each
 * for the time its flight method returns. Coins go to the counter in the top bar through
 * CoinCollectionAnim, and other rewards become cards that fly to the play button. The lock is
 * released from the landing callbacks, not from FlyAll, unless there is nothing to fly.
 */
using Homeward.Game.Shell.Home;
using Homeward.Game.Shell.Tabs;

namespace Homeward.Game.Shell.Flights;

/// <summary>Flies the rewards collected on the home screen to where they belong, with the screen locked meanwhile.</summary>
public sealed partial class CollectRewardLeader(HomeController homeController, Node levelBtn) : Component
{
    private const float PauseAfterCoins = 0.2f;
    private const float BounceScale = 0.9f;
    private const float BounceSeconds = 0.1f;

    private static readonly Vector2 CoinSource = new(0, 1);

    private ParticleEffect particle = null!;
    private Node boosterTarget = null!;
    private BuyCoinsBar buyCoinsBar = null!;
    private Node coinTarget = null!;

    /// <summary>
    /// Must be called before the first coin reward, because FlyCoins uses both values unchecked.
    /// </summary>
    public void Init((BuyCoinsBar Bar, Node Target) value) => (buyCoinsBar, coinTarget) = value;

    protected override void OnFirstFrame() => EngineGameEvents.CollectRewardEvent.AddListener(OnCollectReward);

    protected override void OnDestroyed() => EngineGameEvents.CollectRewardEvent.RemoveListener(OnCollectReward);

    private void OnCollectReward(RewardItem?[] rewardItems, List<Sprite>? rewardCards)
    {
        homeController.LockScreen();
        Run(FlyAll(rewardItems, rewardCards));
    }

    private IEnumerable<Wait> FlyAll(RewardItem?[] rewardItems, List<Sprite>? rewardCards)
    {
        // Empty slots are skipped, so the last card is found by index: [null, card, null] gives 1.
        // With no reward at all the result is -1, and the lock is released here because no landing
        // will do it.
        var last = Array.FindLastIndex(rewardItems, item => item is not null);
        if (last < 0)
            homeController.UnlockScreen();

        foreach (var (i, item) in rewardItems.Index())
        {
            if (item is null)
                continue;

            // Cards share the index of their reward, so a reward other than coins needs a sprite
            // at the same position in rewardCards. Coins hold up the next reward for 0.2 s, a card
            // for its full 1.5 s: coins, card, card start at 0, 0.2 and 1.7 s.
            var pause = item.rewardType == RewardType.Coin ? FlyCoins(item.Count, item.From ?? CoinSource) : FlyCard(rewardCards![i], item.Count, i == last);
            yield return Wait.Seconds(pause);
        }
    }

    /// <returns>The seconds until the next reward may follow.</returns>
    private float FlyCoins(int count, Vector2 from)
    {
        // The pages that hide the top bar show it while the coins fly, so that they land in a counter the player sees.
        var tabs = count > 0 ? Node.GetInParents<TabBarController>() : null;
        if (count > 0)
        {
            CoinCollectionText.Create().PlayAnimation(count, from);
            tabs?.HoldNavBar();
        }

        // For a count of zero or less tabs is null, so the release is skipped just as the hold
        // was, and the two stay paired.
        var landing = new CoinCallBack
        {
            onAny = buyCoinsBar.Reply,
            onComplete = () =>
            {
                tabs?.ReleaseNavBar();
                OnCoinsLanded();
            },
        };
        CoinCollectionAnim.Show2(count, from, coinTarget.Position, landing, isMute: false);
        return PauseAfterCoins;
    }

    private void OnCoinsLanded()
    {
        buyCoinsBar.UpdateContent();
        homeController.UnlockScreen();
    }

    /// <returns>The seconds until the next reward may follow.</returns>
    private float FlyCard(Sprite picture, int count, bool isLast)
    {
        var card = Node.Add(CollectRewardAnimation.Build());
        // Puts the card between the two children that Layout gives the page, the target and the
        // landing burst.
        card.SiblingIndex = 1;
        return card.Require<CollectRewardAnimation>().SetData(picture, count, boosterTarget.Position, () =>
        {
            PlayLanding();
            if (isLast)
                homeController.UnlockScreen();
        });
    }

    private void PlayLanding()
    {
        SoundManager.HomeRewardFall();
        particle.Play();
        // Two yoyo loops shrink the button to 0.9 of its scale and bring it back, in 0.2 s
        // altogether.
        levelBtn.TweenScale(levelBtn.Scale * BounceScale, BounceSeconds).WithLoops(2, LoopKind.Yoyo).WithEase(Ease.InQuad);
    }
}
