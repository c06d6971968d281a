namespace Kestmoor.Services;

/// <summary>One row of the leaderboard; the numbers are decimal texts.</summary>
public sealed record LeaderboardRecord(string UserName, string Rank, string Score, string Subscore, string Metadata);
