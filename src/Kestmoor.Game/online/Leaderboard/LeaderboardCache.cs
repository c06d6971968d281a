/*
 * Stores each leaderboard page's rows as JSON and reads them back, with one saved flag in
 * GlobalValue guarding both files.
 */
using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>The last list of each leaderboard page, as a file in the data folder.</summary>
static class LeaderboardCache
{
    const string offlineLBFile = "offlineLeaderBoard.json";
    const string offlineLBFileMyRank = "offlineLeaderBoardMyRank.json";

    /// <summary>
    /// A row with a null or missing field makes deserializing throw, so Load answers null instead
    /// of handing out rows with null strings.
    /// </summary>
    static readonly JsonSerializerOptions Strict = new() { RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true };

    public static void Save(bool myRank, Ranking.UserInfo[] rows)
    {
        if (World.Service<IDevice>().TryWriteFile(FileOf(myRank), JsonSerializer.Serialize(rows))) GlobalValue.LeaderboardSaved = 1;
    }

    /// <summary>Null when there is no readable list.</summary>
    public static Ranking.UserInfo[]? Load(bool myRank)
    {
        if (GlobalValue.LeaderboardSaved != 1 || World.Service<IDevice>().ReadFile(FileOf(myRank)) is not { } text) return null;
        try
        {
            // OfType drops null entries, so a file of [row, null] yields one row.
            return JsonSerializer.Deserialize<Ranking.UserInfo?[]>(text, Strict)?.OfType<Ranking.UserInfo>().ToArray();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string FileOf(bool myRank) => myRank ? offlineLBFileMyRank : offlineLBFile;
}
