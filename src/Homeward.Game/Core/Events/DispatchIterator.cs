namespace Homeward.Game.Core.Events;

/// <summary>The place of one running dispatch in a list of listeners that may change under it.</summary>
internal sealed class DispatchIterator(List<Listener> list)
{
    private int index;
    private bool isCopy;

    public bool Active { get; set; }

    public bool HasNext() => index < list.Count;

    public Listener Next() => list[index++];

    public void Reset(List<Listener> live)
    {
        list = live;
        index = 0;
        isCopy = false;
    }

    /// <summary>Goes on over a snapshot, so that listeners added from now on are not seen.</summary>
    public void Copy()
    {
        if (isCopy)
            return;
        list = [.. list];
        isCopy = true;
    }

    /// <summary>Keeps the place when <paramref name="listener"/> is about to leave the live list.</summary>
    public void Remove(Listener listener, int listIndex)
    {
        if (!Active)
            return;
        int position = isCopy ? list.IndexOf(listener) : listIndex;
        if (position < 0)
            return;
        if (isCopy)
            list.RemoveAt(position);
        if (position < index)
            index--;
    }
}
