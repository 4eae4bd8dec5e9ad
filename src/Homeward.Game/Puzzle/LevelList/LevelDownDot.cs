namespace Homeward.Game.Puzzle.LevelList;

/// <summary>One page's dot under the level list.</summary>
public sealed class LevelDownDot : Component
{
    public const string TemplatePath = "Prefabs/Level/DownDot";
    public const float Pitch = 80;

    private Node childDot = null!;

    /// <summary>Shows or hides the mark of the current page.</summary>
    public void CkoseChildDot(bool isShown) => childDot.SetActive(isShown);

    [Template(TemplatePath)]
    private Node Layout() => Kit.Icon("round-wood", 36).Named("Dot").With(this).With(
        Kit.Icon("round-green", 58).Hidden().Bind(out childDot));
}
