/*
 * Starts the platform, stores the screen's size and picks the first destination. OnFirstFrame does
 * this in order, so both are ready before OnStartupReady navigates or opens the story guide.
 */
using Homeward.Game.Gameplay.Story;

namespace Homeward.Game.Shell;

/// <summary>The first scene: it binds the platform, then sends a returning player home and a new one into the story.</summary>
public sealed class SplashController : Component
{
    private Node myTransform = null!;

    public void OnStartupReady()
    {
        // Level order 2 or more goes home; 1 gets the guide, whose callback opens the first level.
        if (AccountRecord.Instance.LevelOrder > 1)
        {
            SceneNavigator.GoHome(TransitionType.None);
            return;
        }

        GuideEventCenter.Instance.FirstGameGuide(OpenFirstLevel);
        // Waits for the end of the frame, so the guide has been started before the platform's
        // splash goes.
        Timer.ScheduleEndOfFrame(Reg.PlatformAPI.HidePlatformSplash, this);
    }

    protected override void OnFirstFrame()
    {
        Reg.PlatformAPI.Initialize();
        // Taken from the stretched root node, which the layout must have bound by now.
        Reg.ScreenSize = myTransform.Size;
        OnStartupReady();
    }

    private static void OpenFirstLevel() => SceneNavigator.GoBlockGame(TransitionType.Flash);

    private static Node Picture(string name)
    {
        var sprite = Sprite.Load("Art/Splash/" + name);
        return new Node(name).With(new Image(sprite)).Sized(sprite.Size);
    }

    [Template(Stage.ScenePrefix + HomewardGame.FirstScene)]
    private Node Layout() => new Node().Stretched().Bind(out myTransform).With(this).With(Picture("meadow"), Picture("logo").At(0, 270));
}
