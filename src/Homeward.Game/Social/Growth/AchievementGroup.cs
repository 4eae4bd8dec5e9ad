using Homeward.Game.Shell.Home;

namespace Homeward.Game.Social.Growth;

/// <summary>The home screen's way to the profile and its medals. A tag on it shows the player's name, or invites a login.</summary>
public sealed class AchievementGroup(Label label) : Component
{
    private static readonly Vector2 NamePosition = new(-84, 5);
    private static readonly Vector2 LoginPosition = new(-72, 5);

    // The positions are measured from here, the right end of the tag.
    private static readonly Vector2 LabelAnchor = new(1, 0.5f);

    public static Node Build(Action onClick)
    {
        var tag = Kit.Image("button-blue-small", 196, 70).Named("NameTag").At(0, 118).With(new HitArea()).With(
            Kit.Icon("icon-person", 36).At(Anchor.Left, 32, 6),
            Kit.Text("", TextStyle.Light, 34).Sized(124, 46).Anchored(LabelAnchor, LabelAnchor).Bind(out Label label));
        return HomeEntry.Build("Medals", "medal", onClick).With(tag).With(new AchievementGroup(label));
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
