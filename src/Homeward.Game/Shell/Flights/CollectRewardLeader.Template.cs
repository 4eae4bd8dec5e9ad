using Homeward.Game.Shell.Home;
using Homeward.Game.Shell.Tabs;

namespace Homeward.Game.Shell.Flights;

partial class CollectRewardLeader
{
    /// <summary>The pager's middle page: a clear layer over the scene's home controls, on which the rewards fly.</summary>
    public static Node BuildPage(HomeController home, Node playButton) => new CollectRewardLeader(home, playButton).Layout();

    private Node Layout() => Kit.Layer("HomePage",
            Kit.Group("BoosterTarget").At(levelBtn.AnchoredPosition).Bind(out boosterTarget),
            Kit.SparkleBurst(320).At(levelBtn.AnchoredPosition).Bind(out particle))
        .With(new TabPage(), this);
}
