using System.Reflection;
using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Kestmoor.Engine;

/// <summary>Everything that a run takes from its host. Equal options and equal input give an equal run.</summary>
public sealed record WorldOptions
{
    /// <summary>The first one is loaded at the start of the first frame.</summary>
    public IReadOnlyList<SceneDefinition> Scenes { get; init; } = [];

    public int Seed { get; init; }

    public PreferenceStore Prefs { get; init; } = new();

    /// <summary>What <see cref="World.Service{T}"/> chooses from.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];

    public ILogger Logger { get; init; } = NullLogger.Instance;

    /// <summary>The assemblies whose static fields belong to one run; see <see cref="RunState"/>.</summary>
    public IReadOnlyList<Assembly> StatefulAssemblies { get; init; } = [];

    /// <summary>Whether developer switches, keys and panels exist.</summary>
    public bool Developer { get; init; }
}
