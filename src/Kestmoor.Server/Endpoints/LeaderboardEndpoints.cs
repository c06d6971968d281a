/*
 * Maps one board, named in the settings, behind a session token. Writes are checked against the
 * campaign's bounds and then left to LeaderboardStore, under the caller's own id. Both lists pass
 * through one check of their limit before the store is asked.
 */
using Microsoft.Extensions.Logging;

namespace Kestmoor.Server;

/// <summary>The leaderboard. A session writes its own record and no other, and only a record that the campaign can give.</summary>
static class LeaderboardEndpoints
{
    const int MaxMetadataLength = 1024;

    public static void Map(IEndpointRouteBuilder app, ServerSettings settings)
    {
        var board = app.MapGroup($"{Protocol.Leaderboards}/{settings.Leaderboard}").WithMetadata(TokenKind.Session);
        board.MapPut("record", Write);
        // Top already yields JSON as bytes, which go out as they are, while the result of Around
        // is serialized for each request.
        board.MapGet("top", (int limit, LeaderboardStore store) =>
            List(limit, count => Results.Bytes(store.Top(count), "application/json; charset=utf-8")));
        board.MapGet("around", (int limit, Caller caller, LeaderboardStore store) =>
            List(limit, count => Results.Ok(store.Around(caller.Id, count))));
    }

    static IResult Write(ScoreEntry entry, Caller caller, LeaderboardStore store, ServerSettings settings, ILogger log)
    {
        if (entry.Metadata.Length > MaxMetadataLength) return Results.BadRequest();
        // A score starts at 1 but a subscore may be 0, and both maxima are themselves allowed. A
        // record outside these bounds is logged and answered with 422, and the store never sees
        // it.
        if (entry.Score < 1 || entry.Score > settings.MaxScore || entry.Subscore < 0 || entry.Subscore > settings.MaxSubscore)
        {
            log.LogWarning(
                "Refused the leaderboard record of {Player}: score {Score} and subscore {Subscore} are beyond the campaign",
                caller.Id, entry.Score, entry.Subscore);
            return Results.UnprocessableEntity();
        }

        return Results.Ok(store.Write(caller.Id, entry));
    }

    /// <summary>
    /// A limit of 0 or of Listed + 1 is answered with 400 and is not clamped.
    /// </summary>
    static IResult List(int limit, Func<int, IResult> list) =>
        limit is > 0 and <= LeaderboardStore.Listed ? list(limit) : Results.BadRequest();
}
