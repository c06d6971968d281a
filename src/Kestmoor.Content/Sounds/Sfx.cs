using System.Runtime.CompilerServices;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>The sound effects. Tuned ones keep to notes that sit well over the main theme.</summary>
public static partial class Sfx
{
    /// <summary>The volume of an object's own audio source: a quarter, as the game plays the hits and cries of a battle.</summary>
    public const float SourceVolume = 0.25f;

    // The more often a sound is heard, the quieter it is. The game plays a battle's shots, hits and cries at a quarter to a third of
    // full volume and its abilities at a half, and there these levels put them over the music.
    const float Faint = 0.14f;
    const float Soft = 0.2f;
    const float Plain = 0.26f;
    const float Loud = 0.33f;

    // The interface, the fanfares and the rewards are played at full volume, so they are made this much quieter to keep their place.
    const float AtFullVolume = 0.4f;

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
