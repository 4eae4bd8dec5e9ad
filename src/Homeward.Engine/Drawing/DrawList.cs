/*
 * Walks the active nodes from the root and makes a flat list sorted by layer, depth, canvas order
 * and then tree order. Each collecting call empties and refills the same lists, so the items, the
 * clips and LastCover speak only of the latest call, whichever kind it was. Visit passes the
 * inherited state down, TryInherit changes it for a node's canvas and group, and Sort runs once at
 * the end. The clips stay unsorted, so the indices that items hold into them remain right.
 */
using System.Runtime.InteropServices;
using Homeward.Engine.Scenes;

namespace Homeward.Engine.Drawing;

/// <summary>The scene tree flattened into drawing order. Drawing walks it forwards, the pointer backwards.</summary>
internal sealed class DrawList
{
    public const int NoClip = -1;

    /// <summary>
    /// The lowest 20 bits of a key hold the item's index before sorting. A list of more than
    /// 1,048,576 items would spill into the bits of the order.
    /// </summary>
    private const long PlaceBits = (1 << 20) - 1;

    private readonly List<Item> items = [];
    private readonly List<Clip> clips = [];
    private long[] keys = [];
    private Item[] sorted = [];
    private bool forPointer;

    /// <summary>
    /// Looks straight into the list's storage, so the span must not be held across another
    /// collecting call.
    /// </summary>
    public ReadOnlySpan<Item> Items => CollectionsMarshal.AsSpan(items);

    public ReadOnlySpan<Clip> Clips => CollectionsMarshal.AsSpan(clips);

    /// <summary>Lists what can be seen, with matrices into the target's pixels.</summary>
    public void CollectVisible(in Matrix3x2 view) => Collect(view, pointer: false);

    /// <summary>Lists what catches the pointer, with matrices into canvas units.</summary>
    public void CollectTargets() => Collect(Matrix3x2.Identity, pointer: true);

    /// <summary>The topmost item that hides everything before it, or -1.</summary>
    public int LastCover(Rect view)
    {
        var items = Items;
        for (var i = items.Length - 1; i >= 0; i--)
        {
            ref readonly var item = ref items[i];
            // The item's alpha is the groups' fade alone; the graphic's own alpha is left to its
            // IsOpaque.
            if (item.Alpha >= 1 && item.Graphic.IsOpaque && Covers(item.Graphic.Node.Rect, item.Matrix, view) && IsUnclipped(item.Clip, view))
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Follows the clip outwards through its chain: each must cover the view with square corners,
    /// or something beneath could show at the edges.
    /// </summary>
    private bool IsUnclipped(int index, Rect view) => index == NoClip
        || (Clips[index] is { CornerRadius: 0 } clip && Covers(clip.Rect, clip.Matrix, view) && IsUnclipped(clip.Outer, view));

    private static bool Covers(Rect rect, in Matrix3x2 matrix, Rect view)
    {
        // Only an upright rectangle fills its bounds, hence the test of M12 and M21. With the
        // slack, a right edge at 1919.8 still covers a view that ends at 1920.
        var bounds = rect.Transformed(matrix);
        var slack = new Vector2(0.25f);
        return matrix is { M12: 0, M21: 0 }
            && Vector2.LessThanOrEqualAll(bounds.Min, view.Min + slack)
            && Vector2.GreaterThanOrEqualAll(bounds.Max, view.Max - slack);
    }

    private void Collect(in Matrix3x2 view, bool pointer)
    {
        items.Clear();
        clips.Clear();
        forPointer = pointer;
        Visit(App.Current.Tree.Root, view, new Inherited(SortingLayer.Default, 0, 0, 1, NoClip, true));
        Sort();
    }

    /// <summary>
    /// Sorts the keys alone, which hold the items' places in their lowest bits: the keys are plain numbers, quicker to sort than the
    /// items by a comparison.
    /// </summary>
    private void Sort()
    {
        // Both buffers grow together, so testing one is enough. Doubling, as from 100 items to
        // room for 200, spares most later frames an allocation.
        var listed = CollectionsMarshal.AsSpan(items);
        if (keys.Length < listed.Length)
            (keys, sorted) = (new long[listed.Length * 2], new Item[listed.Length * 2]);

        var order = keys.AsSpan(0, listed.Length);
        var inOrder = sorted.AsSpan(0, listed.Length);
        for (var i = 0; i < listed.Length; i++)
            order[i] = listed[i].SortKey;

        order.Sort();
        for (var i = 0; i < listed.Length; i++)
            inOrder[i] = listed[(int)(order[i] & PlaceBits)];

        inOrder.CopyTo(listed);
    }

    /// <summary>
    /// The state is passed by value, so what a node changes reaches its children but not its
    /// siblings.
    /// </summary>
    private void Visit(Node node, in Matrix3x2 parentMatrix, Inherited state)
    {
        var matrix = node.LocalMatrix * parentMatrix;
        if (Math.Abs(matrix.GetDeterminant()) < 1e-9f || !TryInherit(node, ref state))
            return;

        var components = node.Components;
        var clip = state.Clip;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Graphic { Enabled: true } graphic && (forPointer ? graphic.BlocksPointer : graphic.Alpha > 0))
            {
                // Takes the clip from the state, not the local one, so a mask cuts its node's
                // children but not the graphics on the node itself.
                items.Add(new Item(graphic, matrix, state.Alpha, state.Clip, state.Interactable, SortKey(state)));
            }
            else if (components[i] is Mask { Enabled: true } mask)
            {
                // The clip before it becomes its outer one, so a second mask on the same node
                // nests in the first.
                clips.Add(new Clip(matrix, node.Rect, mask.CornerRadius, clip));
                clip = clips.Count - 1;
            }
        }

        state = state with { Clip = clip };
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].IsActive)
                Visit(children[i], matrix, state);
        }
    }

    /// <summary>Applies the node's canvas and group; false when they take the whole branch off the list.</summary>
    private bool TryInherit(Node node, ref Inherited state)
    {
        var components = node.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Canvas { Enabled: true, OverrideSorting: true } canvas)
            {
                // Depth adds up through nested canvases, capped at 255 to fit its eight bits,
                // while layer and order are replaced. Dropping the clip is what frees the branch
                // from its ancestors' masks.
                var depth = Math.Min(state.Depth + canvas.Depth, byte.MaxValue);
                state = state with { Layer = canvas.Layer, Depth = depth, Order = canvas.Order, Clip = NoClip };
            }
            else if (components[i] is AlphaGroup { Enabled: true } group)
            {
                // For the pointer a group's alpha does not count, so a fully faded branch still
                // catches it unless BlocksPointer is off.
                if (forPointer ? !group.BlocksPointer : group.Alpha <= 0)
                    return false;

                // A group can only fade: an alpha of 1.5 inside a parent at 0.5 still gives 0.5.
                var alpha = state.Alpha * Math.Min(group.Alpha, 1);
                state = state with { Alpha = alpha, Interactable = state.Interactable && group.Interactable };
            }
        }

        return true;
    }

    /// <summary>
    /// From the top: layer, depth in 8 bits, order in 32, index in 20. Depth is subtracted from 255
    /// so that deeper sorts earlier, and order is shifted to start at 0, so -1 becomes 0x7FFFFFFF
    /// and stays below 0 at 0x80000000. The count is read before the item is added, so it is that
    /// item's index.
    /// </summary>
    private long SortKey(in Inherited state) =>
        (long)state.Layer << 60 | (long)(byte.MaxValue - state.Depth) << 52 | ((long)state.Order - int.MinValue) << 20 | (uint)items.Count;

    public readonly record struct Item(Graphic Graphic, Matrix3x2 Matrix, float Alpha, int Clip, bool Interactable, long SortKey);

    public readonly record struct Clip(Matrix3x2 Matrix, Rect Rect, float CornerRadius, int Outer);

    private readonly record struct Inherited(SortingLayer Layer, int Depth, int Order, float Alpha, int Clip, bool Interactable);
}
