/*
 * Switches page nodes on and off and copies one node's placement to another, so that BookPro can
 * hide its papers before laying them out again.
 */
namespace Homeward.Game.Pictures.Book;

/// <summary>Small steps of laying out pages.</summary>
public static class BookUtility
{
    public static void HidePage(Node page) => page.SetActive(false);

    public static void ShowPage(Node page) => page.SetActive(true);

    public static void CopyTransform(Node from, Node to)
    {
        to.Position = from.Position;
        to.WorldRotation = from.WorldRotation;
        to.Scale = from.Scale;
    }
}
