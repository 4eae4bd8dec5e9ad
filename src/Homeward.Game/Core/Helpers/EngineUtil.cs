using System.Security.Cryptography;
using System.Text;

namespace Homeward.Game.Core.Helpers;

/// <summary>Small helpers for colours, drawing order, digests and lists. Those on display objects ignore an absent one.</summary>
public static class EngineUtil
{
    public static void SetAlpha(Graphic? graphic, float alpha) => graphic?.Alpha = alpha;

    public static void SetColor(Graphic? graphic, Color color, float alpha) => graphic?.Color = color.WithAlpha(alpha);

    /// <summary>Applies an HTML colour text with the given alpha, if it parses.</summary>
    public static void SetColor(Graphic? graphic, string hex, float alpha)
    {
        if (Color.TryParse(hex, out var color))
            SetColor(graphic, color, alpha);
    }

    /// <summary>Resizes the image to the largest size of its sprite's shape that fits the target.</summary>
    public static void AspectFitSize(Image? image, float targetX, float targetY)
    {
        image?.SetNativeSize();
        if (image?.Node.Size is { X: > 0, Y: > 0 } size)
            image.Node.Size = size * Math.Min(targetX / size.X, targetY / size.Y);
    }

    public static void SetSortingOrder(Node? item, int sortingOrder) => item?.Get<Canvas>()?.Order = sortingOrder;

    /// <summary>Returns the layer that the item had; null, and no change, when it has no canvas of its own.</summary>
    public static SortingLayer? SetSortingLayer(Node? item, SortingLayer layer)
    {
        var canvas = item?.Get<Canvas>();
        var previous = canvas?.Layer;
        canvas?.Layer = layer;
        return previous;
    }

    public static SortingLayer? SetSortingLayerAndOrder(Node? item, SortingLayer layer, int sortingOrder)
    {
        SetSortingOrder(item, sortingOrder);
        return SetSortingLayer(item, layer);
    }

    public static void GetSortingLayerAndOrder(Node? item, out SortingLayer layer, out int sortingOrder)
    {
        var canvas = item?.Get<Canvas>();
        layer = canvas?.Layer ?? SortingLayer.Default;
        sortingOrder = canvas?.Order ?? 0;
    }

    /// <summary>32 lower-case hexadecimal digits. For naming cache files, not for secrets.</summary>
    public static string Md5Sum(string strToEncrypt) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(strToEncrypt)));

    public static bool IsEditor() => false;

    public static void AddNoContains<T>(List<T> list, T t)
    {
        if (!list.Contains(t))
            list.Add(t);
    }

    public static void RemoveContains<T>(List<T> list, T t) => list.Remove(t);

    public static List<T> Clone<T>(IEnumerable<T> cloneList) => [.. cloneList];
}
