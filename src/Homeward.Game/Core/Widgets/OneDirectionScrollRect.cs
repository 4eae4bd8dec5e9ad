/*
 * Decides at the start of each drag who owns it: this view, or the handlers on its ancestors.
 * OnBeginDrag stores the choice in routeToParent, and the drag and end events follow it, so one
 * gesture never changes hands midway.
 */
namespace Homeward.Game.Core.Widgets;

/// <summary>A scroll view that hands drags across its own direction to its ancestors, such as a pager.</summary>
public class OneDirectionScrollRect : ScrollView
{
    private bool routeToParent;

    public override void OnPrepareDrag(PointerEvent pointer)
    {
        // The direction is not known yet, so both the ancestors and this view prepare.
        DoForParents<IPrepareDragHandler>(parent => parent.OnPrepareDrag(pointer));
        base.OnPrepareDrag(pointer);
    }

    public override void OnBeginDrag(PointerEvent pointer)
    {
        var moved = Vector2.Abs(pointer.Delta);
        // A vertical-only view that moved (8, 3) passes the drag up, while (3, 8) or an even (5,
        // 5) stays here.
        routeToParent = (!Horizontal && moved.X > moved.Y) || (!Vertical && moved.X < moved.Y);
        if (routeToParent)
            DoForParents<IBeginDragHandler>(parent => parent.OnBeginDrag(pointer));
        else
            base.OnBeginDrag(pointer);
    }

    public override void OnDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents<IDragHandler>(parent => parent.OnDrag(pointer));
        else
            base.OnDrag(pointer);
    }

    public override void OnEndDrag(PointerEvent pointer)
    {
        if (routeToParent)
            DoForParents<IEndDragHandler>(parent => parent.OnEndDrag(pointer));
        else
            base.OnEndDrag(pointer);
        routeToParent = false;
    }

    /// <summary>Calls every handler of that kind on every ancestor, nearest first.</summary>
    public void DoForParents<T>(Action<T> action)
    {
        for (var ancestor = Node.Parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            // The list is a snapshot, so a handler may add or remove components during the loop.
            foreach (var handler in ancestor.Components.OfType<T>().ToList())
                action(handler);
        }
    }
}
