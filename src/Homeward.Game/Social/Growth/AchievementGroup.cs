using Homeward.Game.Shell.Home;

namespace Homeward.Game.Social.Growth;

/// <summary>The home screen's way to the profile, which carries the name that the player is logged in under.</summary>
public sealed class AchievementGroup(Label label) : Component
{
    private static readonly Vector2 NamePosition = new(-84, 5);
    private static readonly Vector2 LoginPosition = new(-72, 5);

    // The positions are measured from here, near the right end of the caption's pill.
    private static readonly Vector2 LabelAnchor = new(0.92f, 0.45f);

    public static Node Build(Action onClick)
    {
        var entry = HomeEntry.Build("Medals", "medal", onClick);
        var label = entry.GetInChildren<Label>(includeInactive: true)!;
        label.Node.Anchored(LabelAnchor, LabelAnchor).Sized(140, 48);
        return entry.With(new AchievementGroup(label));
    }

    protected override void OnFirstFrame()
    {
        ShowName();
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnUserChanged);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, OnUserChanged);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnUserChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, OnUserChanged);
    }

    private void OnUserChanged(AppEvent evt) => ShowName();

    private void ShowName() => (label.Text, label.Node.AnchoredPosition) =
        LoginHelper.GetLoginUserInfo() is { } user ? (user.Name, NamePosition) : ("Login", LoginPosition);
}
