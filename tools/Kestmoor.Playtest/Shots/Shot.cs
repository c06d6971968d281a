namespace Kestmoor.Playtest;

/// <summary>One picture of the game.</summary>
/// <param name="Name">The file's name, without its extension.</param>
/// <param name="Stage">Builds a fresh run and plays it to the moment to picture.</param>
public sealed record Shot(string Name, Func<HeadlessHost> Stage);
