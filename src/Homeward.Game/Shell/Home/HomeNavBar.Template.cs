/*
 * Builds the top bar in code: Build creates the component, and Layout arranges the controls, binds
 * connectButton for HomeNavBar to show and hide, and attaches the component itself.
 */
namespace Homeward.Game.Shell.Home;

partial class HomeNavBar
{
    public static Node Build() => new HomeNavBar().Layout();

    private Node Layout() => Kit.Layer("NavBar",
            BuyCoinsBar.Build(FromType.Home),
            Kit.IconButton("Connect", "icon-cloud", ButtonStyle.Blue, OnConnectFbClicked)
                .At(Anchor.TopRight, -230, -92).Bind(out connectButton),
            Kit.IconButton("Settings", "icon-settings", ButtonStyle.Amber, OnSettingsClicked).At(Anchor.TopRight, -90, -92))
        .With(this, new AlphaGroup());
}
