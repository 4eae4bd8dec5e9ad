namespace Homeward.Game.Services.Login;

/// <summary>The player's picture, for the invitation to log in.</summary>
public sealed class LoginFBGuideDialogContext : DialogContext
{
    public Sprite? Tex { get; init; }
}
