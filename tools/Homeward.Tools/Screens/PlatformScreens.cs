using Homeward.Game;
using Homeward.Platform.Sheets;

namespace Homeward.Tools.Screens;

/// <summary>The splash, and what the platform shows over the game.</summary>
internal static class PlatformScreens
{
    // The scene leaves in its first frame, so none is run.
    [Shot]
    private static GameDriver Splash() => GameDriver.Bare().Do(() => Templates.Instantiate(Stage.ScenePrefix + HomewardGame.FirstScene));

    [Shot]
    private static GameDriver SystemSheetWithField() => Meadow()
        .Do(() => SystemSheet.Show(new SheetContent("Choose a name", "This is a local stand-in. Nothing leaves this computer.")
        {
            FieldPlaceholder = "Profile name",
        }))
        .Wait(0.5f)
        .Type("Rosalind");

    [Shot]
    private static GameDriver PlatformToast() =>
        Meadow().Do(() => SystemToast.Show("Sharing isn't available on this computer.")).Wait(0.5f);

    private static GameDriver Meadow() =>
        GameDriver.Bare().Do(() => Stage.Add(new Node().With(new Image(Sprite.Load("Art/Splash/meadow"))).Stretched()));
}
