/*
 * Builds the toast layer with an empty container that ShowTip fills. Each toast carries its own
 * AlphaGroup, so its picture and text fade as one.
 */
namespace Homeward.Game.Shell.Toasts;

partial class TipController
{
    private const int SortingOrder = 100;

    public static Node Build() => new TipController().Layout();

    private static Node Toast(string message) => Kit.Image("toast", 920, 170).Named("Toast").With(new AlphaGroup()).With(
        Kit.Text(message, TextStyle.Light with { Wraps = true }, 44).Sized(820, 120).At(0, 5));

    private Node Layout() => Kit.Layer(nameof(TipController), Kit.Group("Tips").At(0, 240).Bind(out tipContainer))
        .With(this, new Canvas(SortingLayer.Loading, SortingOrder));
}
