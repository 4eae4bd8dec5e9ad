using Homeward.Game.Services.Http;

namespace Homeward.Game.Puzzle.LevelList;

/// <summary>Asks the server for a run of levels.</summary>
public sealed class ApiLevelSequence : BaseAPI
{
    public ApiLevelSequence(Node host) : base(host) => isEncode = true;

    public void Request(int startOrder, int requestCount) =>
        SendRequest(Get("level/lists").Param("sort", startOrder).Param("count", requestCount));
}
