namespace Homeward.Game.Shell.Tabs;

/// <summary>Holds the templates of the pager's pages, by page number. Each builds a node with a <see cref="TabPage"/>.</summary>
public sealed class CacheManager(Func<Node>[] homeTabPages, Func<Node>[] lockHomeTabPages) : MonoSingleton<CacheManager>
{
    public Func<Node> GetHomeTabPage(int pageIndex, bool isLocked) => (isLocked ? lockHomeTabPages : homeTabPages)[pageIndex];
}
