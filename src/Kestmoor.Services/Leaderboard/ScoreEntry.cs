namespace Kestmoor.Services;

/// <summary>What a player puts on the leaderboard.</summary>
public sealed record ScoreEntry(long Score, long Subscore, string Metadata);
