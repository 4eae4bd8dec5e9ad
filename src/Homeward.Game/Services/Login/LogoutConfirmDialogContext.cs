namespace Homeward.Game.Services.Login;

/// <summary>The button that asked for the logout.</summary>
public sealed class LogoutConfirmDialogContext(LogOutButton button) : DialogContext
{
    public LogOutButton button { get; } = button;
}
