namespace Kestmoor.Server;

/// <summary>The leaderboard. A session writes its own record and no other.</summary>
static class LeaderboardEndpoints
{
    const int MaxListed = 100;
    const int MaxMetadataLength = 1024;

    public static void Map(IEndpointRouteBuilder app, ServerSettings settings)
    {
        var board = app.MapGroup($"{Protocol.Leaderboards}/{settings.Leaderboard}").WithMetadata(TokenKind.Session);
        board.MapPut("record", (ScoreEntry entry, Caller caller, LeaderboardStore store) =>
            entry is { Score: >= 0, Subscore: >= 0, Metadata.Length: <= MaxMetadataLength }
                ? Results.Ok(store.Write(caller.Id, entry))
                : Results.BadRequest());
        board.MapGet("top", (int limit, LeaderboardStore store) => List(limit, store.Top));
        board.MapGet("around", (int limit, Caller caller, LeaderboardStore store) =>
            List(limit, count => store.Around(caller.Id, count)));
    }

    static IResult List(int limit, Func<int, IEnumerable<LeaderboardRecord>> list) =>
        limit is > 0 and <= MaxListed ? Results.Ok(list(limit)) : Results.BadRequest();
}
