namespace Homeward.Game.Social.Leagues;

/// <summary>The league on show, the player's own, and whom to tell of the choice.</summary>
public sealed class ChooseLeagueDialogContext : DialogContext
{
    public int CurrentLevel { get; init; }

    public int SelfLevel { get; init; }

    public required Action<int> Act { get; init; }
}
