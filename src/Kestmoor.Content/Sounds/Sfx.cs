using System.Runtime.CompilerServices;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>The sound effects. Tuned ones keep to notes that sit well over the main theme.</summary>
public static partial class Sfx
{
    // The more often a sound is heard, the quieter it is.
    const float Faint = 0.1f;
    const float Soft = 0.17f;
    const float Plain = 0.24f;
    const float Loud = 0.33f;

    /// <summary>A dry sound that is heard again and again, never at quite the same pitch.</summary>
    static Sound Dry(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Variation = 0.07f };

    /// <summary>A big sound that carries across the field.</summary>
    static Sound Wide(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Variation = 0.04f, Reverb = 0.2f };

    /// <summary>A sound made of notes, which has to stay in tune.</summary>
    static Sound Tuned(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Reverb = 0.25f };
}
