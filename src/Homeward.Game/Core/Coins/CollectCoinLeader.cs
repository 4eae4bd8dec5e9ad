namespace Homeward.Game.Core.Coins;

/// <summary>Directs one flight of coins into a coin bar. It is display only: the caller has credited the account already.</summary>
public sealed class CollectCoinLeader : Component
{
    private const string TemplatePath = "Prefabs/UI/Rewards/CollectCoinLeader";
    private static readonly Vector2 DefaultStart = new(0, 1);

    /// <summary>Runs a flight from a world position (zero for the middle of the screen). It ends even if the bar goes away.</summary>
    public static void Show(
        BuyCoinsBar? buyCoinsBar, Node? coinTarget, int rewardCount, Action? onComplete, bool isMute = false, Vector2 startPos = default) =>
        Templates.Instantiate<CollectCoinLeader>(TemplatePath)
            .StartAnim(buyCoinsBar, coinTarget, rewardCount, onComplete, isMute, startPos);

    public void StartAnim(
        BuyCoinsBar? buyCoinsBar, Node? coinTarget, int rewardCount, Action? onComplete, bool isMute = false, Vector2 startPos = default)
    {
        Timer.ScheduleEndOfFrame(rewardCount > 0 ? Launch : Finish, this);

        void Launch()
        {
            var born = startPos == Vector2.Zero ? DefaultStart : startPos;
            var target = coinTarget is { IsAlive: true } ? coinTarget.Position : CoinCanvas.GetCoinPosition();
            CoinCollectionText.Create().PlayAnimation(rewardCount, born);
            var callBack = new CoinCallBack { onAny = amount => LiveBar()?.Reply(amount), onComplete = Finish };
            CoinCollectionAnim.Show2(rewardCount, born, target, callBack, isMute);
        }

        void Finish()
        {
            LiveBar()?.UpdateContent();
            onComplete?.Invoke();
            Node.Destroy();
        }

        BuyCoinsBar? LiveBar() => buyCoinsBar is { IsAlive: true } ? buyCoinsBar : null;
    }

    [Template(TemplatePath)]
    private Node Layout() => new Node().With(this);
}
