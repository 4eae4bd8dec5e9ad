namespace Homeward.Game.Shell.Home;

/// <summary>The look of the buttons down the sides of the home screen: a picture on a round plate, over a caption.</summary>
public static class HomeEntry
{
    public static Node Build(string caption, string art, Action onClick) => new Node(caption).Sized(190, 220).Pressable(onClick).With(
        Kit.Image("Art/Shell/entry-plate").Named("Plate").At(0, 14),
        Kit.Icon(art, 128).Named("Icon").At(0, 28),
        Kit.Panel(PanelStyle.Pill, 186, 62, Kit.Text(caption, TextStyle.Light, 34).Sized(156, 48).At(0, 2)).At(0, -72));
}
