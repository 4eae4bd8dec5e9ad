namespace Homeward.Server.Protocol;

/// <summary>The "code" of a refused call. The client keeps 0 and 1 for failures that it finds itself.</summary>
internal enum ErrorCode
{
    BadRequest = 100,
    ServerFault = 101,
    NotAllowed = 103,
    TeamNameTaken = 112,
    NotInTeam = 114,
    TooFewStars = 115,
    AlreadyInTeam = 116,
    NotTeamLeader = 117,
    TeamClosed = 118,
    TeamFull = 119,
    AlreadyHelped = 123,
    AskedTooSoon = 124,
    AskFulfilled = 125,
    InboxFull = 126,
    NoSuchAsk = 127,
    NoSuchHint = 128,
}
