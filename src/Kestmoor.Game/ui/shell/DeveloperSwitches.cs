using System.Text.Json;
using Kestmoor.Services;

namespace Kestmoor.Game;

/// <summary>
/// The switches of a developer's run, kept in <see cref="FileName"/> in the data folder, where they are edited between runs.
/// A run that finds no file writes one with every switch in it, off.
/// </summary>
public sealed record DeveloperSwitches
{
    public const string FileName = "developer.json";

    static readonly JsonSerializerOptions Format = new() { WriteIndented = true, ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <summary>Stores the test unlocks each time a scene starts.</summary>
    public bool UnlockedLevelsAndTutorial { get; init; }

    /// <summary>Grants the test resources each time a scene starts.</summary>
    public bool Resources { get; init; }

    public bool TakeDamageOff { get; init; }

    public bool infiniteAbility { get; init; }

    public bool infiniteMana { get; init; }

    /// <summary>Draws the frame time and the window's size.</summary>
    public bool showInfor { get; init; } = true;

    public int setFPS { get; init; } = 60;

    static IDevice Device => World.Service<IDevice>();

    /// <summary>The file's switches; those it leaves out keep their defaults, and a file that cannot be read gives the defaults.</summary>
    public static DeveloperSwitches Read()
    {
        if (Device.ReadFile(FileName) is not { } text)
        {
            var defaults = new DeveloperSwitches();
            Device.TryWriteFile(FileName, JsonSerializer.Serialize(defaults, Format));
            return defaults;
        }
        try
        {
            return JsonSerializer.Deserialize<DeveloperSwitches>(text, Format) ?? new();
        }
        catch (JsonException error)
        {
            Log.Warning($"{FileName} is not read: {error.Message}");
            MainMenuHomeScene.Tell($"{FileName} is not read: {error.Message}");
            return new();
        }
    }
}
