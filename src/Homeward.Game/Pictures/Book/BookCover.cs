namespace Homeward.Game.Pictures.Book;

/// <summary>A cover that swings about the spine, showing one face while it lies to the right and the other to the left.</summary>
public sealed class BookCover(Canvas coverItems, Node rightFace, Node leftFace) : Component
{
    public void SetLayer(SortingLayer layer) => coverItems.Layer = layer;

    public void SetOrder(int order) => coverItems.Order = order;

    protected override void OnLateUpdate()
    {
        var liesRight = MathF.Cos(float.DegreesToRadians(Node.RotationY)) >= 0;
        rightFace.SetActive(liesRight);
        leftFace.SetActive(!liesRight);
    }
}
