using Homeward.Game.Shell.Flights;

namespace Homeward.Game.Shell.Home;

/// <summary>Hands the top bar's coin counter to the director of the reward flights, which lives on a page.</summary>
public sealed class HomeRoot(BuyCoinsBar bar) : Component
{
    public BuyCoinsBar buyCoinsBar => bar;

    public Node coinTarget => bar.coinTarget;

    /// <summary>A director that is part of the scene itself rather than of a page, if there is one.</summary>
    public CollectRewardLeader? leader { get; init; }

    public void Init(CollectRewardLeader? rewardLeader) => rewardLeader?.Init((buyCoinsBar, coinTarget));

    protected override void OnFirstFrame() => Init(leader);
}
