/*
 * Carries a subclass's result to the caller: Login fills userInfo and ends in NotifySuccess or
 * NotifyError, and Report runs the callback before it schedules the removal.
 */
namespace Homeward.Game.Services.Login;

/// <summary>A provider of the player's identity. It reports once and removes itself a second later.</summary>
public abstract class BaseLogin : Component
{
    private const float RemovalDelay = 1;

    public Action<UserInfo>? OnLoginSuccess { get; set; }

    public Action<string>? OnLoginFail { get; set; }

    protected UserInfo userInfo { get; set; } = new();

    public abstract void Login();

    public abstract void Logout();

    protected void NotifySuccess() => Report(() => OnLoginSuccess?.Invoke(userInfo));

    protected void NotifyError(string message) => Report(() => OnLoginFail?.Invoke(message));

    private void Report(Action outcome)
    {
        // An answer may arrive after the component is gone; it is then dropped without a callback.
        if (!IsAlive)
            return;

        outcome();
        Timer.Schedule(RemovalDelay, RemoveFromNode, this);
    }
}
