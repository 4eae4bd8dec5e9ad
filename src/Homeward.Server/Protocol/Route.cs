using Homeward.Server.Accounts;
using Homeward.Server.Leagues;
using Homeward.Server.Teams;

namespace Homeward.Server.Protocol;

/// <summary>A call of the protocol: its handler, which returns the reply's "data", and how its body and reply travel.</summary>
internal sealed record Route(Func<Call, object?> Handler, bool ScrambledReply = true, bool ScrambledBody = false)
{
    /// <summary>The call at a method and path, or null when there is none.</summary>
    public static Route? Find(string method, string? path, byte[] body) => (method, path) switch
    {
        ("POST", "/user/login") => new(LoginCalls.Login, ScrambledReply: false),
        ("GET", "/con/udd") => new(CloudSaveCalls.Download),
        ("POST", "/con/udu") when Fields.OfJson(Scrambler.Unshift(body)) is not null => new(CloudSaveCalls.AcknowledgeHighScore),
        ("POST", "/con/udu") => new(CloudSaveCalls.Upload, ScrambledReply: false, ScrambledBody: true),

        ("GET", "/level/weekHot") => new(RankingCalls.Week),
        ("POST", "/level/rewardReceive") => new(RankingCalls.ReceiveReward, ScrambledReply: false),
        ("POST", "/level/dataUpload") => new(RankingCalls.UploadScore, ScrambledReply: false, ScrambledBody: true),

        ("GET", "/team/lists") => new(TeamCalls.Recommend),
        ("GET", "/team/search") => new(TeamCalls.Search),
        ("GET", "/team/memberlists") => new(TeamCalls.Members),
        ("POST", "/team/create") => new(TeamCalls.Create),
        ("POST", "/team/update") => new(TeamCalls.Update),
        ("POST", "/team/join") => new(TeamCalls.Join),
        ("POST", "/team/out") => new(TeamCalls.Leave),

        ("POST", "/help/send") => new(HelpCalls.Ask),
        ("GET", "/help/sendLists") => new(HelpCalls.OpenAsks),
        ("POST", "/help/helpAsk") => new(HelpCalls.Give),
        ("GET", "/help/receiveLists") => new(HelpCalls.Inbox),
        ("POST", "/help/receive") => new(HelpCalls.Claim),
        _ => null,
    };
}
