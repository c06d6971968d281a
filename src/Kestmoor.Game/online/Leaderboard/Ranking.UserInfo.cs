using System.Globalization;
using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

public sealed partial class Ranking
{
    /// <summary>One row as the cache files hold it.</summary>
    public sealed record UserInfo(string id, string username, string rank, string score, string subscore, string avatar)
    {
        /// <summary>The metadata is another player's to write, so nothing about it is taken for granted, and a name loses any tags.</summary>
        public static UserInfo Of(LeaderboardRecord record) => new(
            record.UserName,
            GlobalValue.WithoutTags(Member(record.Metadata, "n") ?? "Player"),
            record.Rank,
            string.IsNullOrWhiteSpace(record.Score) ? "0" : record.Score,
            record.Subscore == "" ? "0" : record.Subscore,
            Member(record.Metadata, "p") ?? "0");

        public static int Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out int number) ? number : 0;

        static string? Member(string metadata, string name)
        {
            try
            {
                return JsonElement.Parse(metadata).TryGetProperty(name, out var value) ? value.GetString() : null;
            }
            catch (Exception error) when (error is JsonException or InvalidOperationException)
            {
                return null;
            }
        }
    }
}
