using Kestmoor.Playtest.Services;

namespace Kestmoor.Playtest;

/// <summary>How a headless run begins. Passing on the preferences and services of an earlier run is a restart.</summary>
public sealed record GameSetup
{
    public int Seed { get; init; } = 1;

    public PreferenceStore Prefs { get; init; } = new();

    public FakeServices Services { get; init; } = new();

    /// <summary>Services that take the place of their in-memory stand-ins.</summary>
    public IReadOnlyList<object> RealServices { get; init; } = [];

    public bool Developer { get; init; }

    /// <summary>Scenes in place of the game's own.</summary>
    public IReadOnlyList<SceneDefinition>? Scenes { get; init; }

    /// <summary>Writes stored progress before the first scene loads.</summary>
    public Action? Progress { get; init; }
}
