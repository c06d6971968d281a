using System.Runtime.CompilerServices;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>The sound effects. Tuned ones keep to notes that sit well over the main theme.</summary>
public static partial class Sfx
{
    /// <summary>The volume at which an object's own audio source is as loud as the effects that the sound manager plays.</summary>
    public const float SourceVolume = 0.25f;

    // The more often a sound is heard, the quieter it is.
    const float Faint = 0.14f;
    const float Soft = 0.2f;
    const float Plain = 0.26f;
    const float Loud = 0.33f;

    /// <summary>A dry sound that is heard again and again, never at quite the same pitch.</summary>
    static Sound Dry(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Variation = 0.07f };

    /// <summary>A big sound that carries across the field.</summary>
    static Sound Wide(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Variation = 0.04f, Reverb = 0.2f };

    /// <summary>A sound made of notes, which has to stay in tune.</summary>
    static Sound Tuned(float seconds, float loudness, Action<Track> recipe, [CallerMemberName] string name = "") =>
        new(name, seconds, recipe) { Loudness = loudness, Reverb = 0.18f };
}
