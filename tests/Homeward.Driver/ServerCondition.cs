namespace Homeward.Driver;

/// <summary>What a game meets when it calls a <see cref="TestServer"/>.</summary>
public enum ServerCondition
{
    Up,

    /// <summary>Every request fails at once.</summary>
    Down,

    /// <summary>No request is ever answered, so each runs into its time-out.</summary>
    Silent,

    /// <summary>Every request gets HTTP 200 and a web page, as behind a hotel's login portal.</summary>
    AnsweringHtml,
}
