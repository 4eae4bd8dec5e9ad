using Homeward.Game.Services.Http;
using Homeward.Game.Services.Login;
using Homeward.Game.Social.Calls;
using Homeward.Platform.SocialLogin;

namespace Homeward.Driver;

// Short cuts for a game that has a server, for tests and screens that are about something else than logging in.
partial class GameDriver
{
    /// <summary>Logs in as a guest without any screen. A test that needs the screens to know of it restarts afterwards.</summary>
    public GameDriver LogInAsGuest(string nickname)
    {
        var user = new UserInfo { Name = nickname, AuthType = AuthType.Guest };
        var reply = LoginReply.Parse(Call(host => new ApiUserLogin(host), api => api.Request(user)));
        (user.Id, user.Picture) = (reply.UserId, reply.ProfileUrl);
        return Do(() => LoginHelper.SaveUserInfo(user));
    }

    /// <summary>Waits for the social login's sheet, types a profile name and confirms it.</summary>
    public GameDriver EnterProfile(string name) => WaitFor(LocalSocialLogin.SheetTitle).Step(2).Type(name).Tap("Continue");

    /// <summary>Adds stars to the logged-in player's week, as a won level does.</summary>
    public GameDriver UploadStars(int stars, int level = 10, int totalStars = 200)
    {
        Call(host => new ApiUploadScore(host), api => api.Request(stars, level, totalStars));
        return this;
    }

    /// <summary>Makes a server call, waits for it and gives the reply as received. A refusal fails the test.</summary>
    public string Call<T>(Func<Node, T> create, Action<T> request) where T : BaseAPI
    {
        Enter();
        var host = new Node("Call") { IsPersistent = true };
        Stage.Add(host);
        string? reply = null;
        var api = create(host);
        api.OnSuccess = text => reply = text;
        api.OnError = (message, code) => throw new DriverException($"{typeof(T).Name} failed with {code}: {message}");
        request(api);
        WaitUntil(() => reply is not null, what: typeof(T).Name);
        host.Destroy();
        return reply!;
    }
}
