using Homeward.Game.Shell.Home;

namespace Homeward.Game.Social.Growth;

/// <summary>The home screen's way to the profile and its medals. A tag on it shows the player's name, or invites a login.</summary>
public sealed class AchievementGroup(Label label) : Component
{
    // The tag sits above the round plate, clear of its rim, and keeps its right end when a long name widens it.
    private const float TagHeight = 64;
    private const float NarrowestTag = 196;
    private const float WidestTag = 300;
    private const float TagRight = 104;
    private const float TagY = 144;
    private const float LabelWidth = 124;
    private const float LabelHeight = 46;

    private static readonly Vector2 NamePosition = new(-84, 5);
    private static readonly Vector2 LoginPosition = new(-72, 5);

    // The positions are measured from here, the right end of the tag.
    private static readonly Vector2 LabelAnchor = new(1, 0.5f);

    public static Node Build(Action onClick)
    {
        var tag = Kit.Image("button-blue-small", NarrowestTag, TagHeight).Named("NameTag").Pivoted(Anchor.Right).At(TagRight, TagY)
            .With(new HitArea()).With(
                Kit.Icon("icon-person", 36).At(Anchor.Left, 32, 6),
                Kit.Text("", TextStyle.Light, 34).ForName().Sized(LabelWidth, LabelHeight).Anchored(LabelAnchor, LabelAnchor).Bind(out Label label));
        return HomeEntry.Build("Medals", "medal", onClick).With(tag).With(new AchievementGroup(label));
    }

    protected override void OnFirstFrame()
    {
        ShowName();
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGIN_SUCCESS, OnUserChanged);
        Reg.EventDispatcher.AddEventListener(AppEventType.LOGOUT_SETACTIVE, OnUserChanged);
        // The ranking's nickname login announces itself only so, once it has stored its user.
        Reg.EventDispatcher.AddEventListener(AppEventType.REFRESH_RANK_LIST, OnUserChanged);
    }

    protected override void OnDestroyed()
    {
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGIN_SUCCESS, OnUserChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.LOGOUT_SETACTIVE, OnUserChanged);
        Reg.EventDispatcher.RemoveEventListener(AppEventType.REFRESH_RANK_LIST, OnUserChanged);
    }

    private void OnUserChanged(AppEvent evt) => ShowName();

    private void ShowName()
    {
        (label.Text, var position) = LoginHelper.GetLoginUserInfo() is { } user ? (user.Name, NamePosition) : ("Login", LoginPosition);

        // A name that does not fit the narrowest tag widens it to the left, as far as there is room; a longer one shrinks.
        label.Node.Size = label.Node.Size with { X = 0 };
        var extra = Math.Clamp(label.TextSize.X - LabelWidth, 0, WidestTag - NarrowestTag);
        label.Node.Parent!.Size = new Vector2(NarrowestTag + extra, TagHeight);
        label.Node.Size = new Vector2(LabelWidth + extra, LabelHeight);
        label.Node.AnchoredPosition = position - new Vector2(extra / 2, 0);
    }
}
