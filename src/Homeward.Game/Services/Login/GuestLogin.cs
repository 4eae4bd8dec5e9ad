namespace Homeward.Game.Services.Login;

/// <summary>The identity of a player without a social account.</summary>
public sealed class GuestLogin : BaseLogin
{
    public static GuestLogin Instance(Node owner) => owner.Add(new GuestLogin());

    public override void Login()
    {
        userInfo = new UserInfo { AuthType = AuthType.Guest };
        NotifySuccess();
    }

    public override void Logout()
    {
        // A guest has no session to end.
    }
}
