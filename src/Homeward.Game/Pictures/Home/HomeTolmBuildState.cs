namespace Homeward.Game.Pictures.Home;

/// <summary>How far Home has got with moving waiting stars into the picture.</summary>
public enum HomeTolmBuildState
{
    Building,
    Checking,
    Done,
}
