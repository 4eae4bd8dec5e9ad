namespace Homeward.Game.Core.Lifetime;

/// <summary>Makes and prepares the items of an <see cref="ObjectPooler{T}"/>.</summary>
public interface IObjectBuilder<T>
{
    T BuildItem();

    /// <summary>Prepares an item for use.</summary>
    void ResetItem(T item);

    /// <summary>Prepares an item for storage.</summary>
    void RecycleItem(T item);
}
