namespace Homeward.Game.Pictures.Gallery;

/// <summary>A place in the picture list's grid. It holds a cell only while it is in view.</summary>
public sealed class PictureCellContainer : Component
{
    public PictureCell? Element
    {
        get;
        set
        {
            if (field == value)
                return;
            field?.Node.SetActive(false);
            field = value;
            field?.Node.SetParent(Node, keepPlace: false);
            field?.Node.At(0, 0).SetActive(true);
        }
    }
}
