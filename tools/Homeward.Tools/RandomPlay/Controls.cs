using Homeward.Game.Puzzle.Pieces;

namespace Homeward.Tools.RandomPlay;

/// <summary>Finds what can be tapped now. It prefers what it has chosen least, and so works its way into every corner.</summary>
internal sealed class Controls(Dice dice)
{
    private readonly Dictionary<string, int> chosen = [];

    /// <summary>An uncovered control with one of these names, the earlier the better.</summary>
    public static Node? FirstOf(params string[] names) =>
        All().Where(node => names.Contains(node.Name)).OrderBy(node => Array.IndexOf(names, node.Name)).FirstOrDefault(IsUncovered);

    public Node? Choose(Func<Node, bool>? isWanted = null)
    {
        var control = All().Where(isWanted ?? (_ => true)).OrderBy(Rank).FirstOrDefault(IsUncovered);
        if (control is not null)
            chosen[KeyOf(control)] = chosen.GetValueOrDefault(KeyOf(control)) + 1;

        return control;
    }

    private static List<Node> All() =>
    [
        .. Stage.FindAll<Component>()
            .Where(component => component is { Enabled: true } and (IClickHandler or IPointerDownHandler) and not WoodenWidget)
            .Select(component => component.Node)
            .Where(node => Screen.SafeArea.Contains(GameDriver.CentreOf(node))),
    ];

    private static bool IsUncovered(Node node) => Pointer.TargetAt(GameDriver.CentreOf(node)) == node;

    private static string KeyOf(Node node) => node.ToString();

    /// <summary>The time to a random event, whose rate falls with use: taking the earliest is a weighted draw.</summary>
    private double Rank(Node node) => -Math.Log(1 - dice.NextDouble()) * (1 + chosen.GetValueOrDefault(KeyOf(node)));
}
