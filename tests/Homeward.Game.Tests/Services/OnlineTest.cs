namespace Homeward.Game.Tests.Services;

/// <summary>Gives a test a real server and any number of installations that play on it.</summary>
public abstract class OnlineTest : IDisposable
{
    private readonly List<GameDriver> games = [];

    protected TestServer Server { get; } = new();

    public void Dispose()
    {
        games.ForEach(game => game.Dispose());
        Server.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static GameDriver Settled(GameDriver game) => game.WaitForScene("Home").Wait(1);

    protected static GameDriver LogIn(GameDriver game, string profile) => game.Tap("Connect").Tap("Login").EnterProfile(profile).Wait(1);

    /// <summary>A new data folder, on its home screen.</summary>
    protected GameDriver Install(Save? save = null)
    {
        games.Add(GameDriver.Start(save ?? Save.At(level: 5), new DriverOptions { Server = Server }));
        return Settled(games[^1]);
    }
}
