namespace Kestmoor.Services.Wire;

/// <summary>The keys that a server hands to its signed-in players, so that none is built into the game.</summary>
public sealed record ClientKeys(string ServerKey, string ScoreSecret);
