namespace Kestmoor.Engine;

/// <summary>A named recipe for an effect or a piece of music. Nothing is synthesised until <see cref="Render"/> is called.</summary>
public sealed class Sound(string name, float length, Action<Track> recipe)
{
    public const int SampleRate = 44100;

    public string Name { get; } = name;

    /// <summary>In seconds.</summary>
    public float Length { get; } = length;

    /// <summary>The level (RMS) of the loudest moment, so that a recipe only has to balance its own layers.</summary>
    public float Loudness { get; init; } = 0.25f;

    /// <summary>How much of the hall is heard: 0 is dry.</summary>
    public float Reverb { get; init; }

    /// <summary>How far the pitch may stray at each playing, as a fraction. It keeps a much-repeated effect from grating.</summary>
    public float Variation { get; init; }

    /// <summary>Whatever rings past the end is heard at the start, so the sound loops without a seam.</summary>
    public bool Seamless { get; init; }

    /// <summary>Synthesises interleaved stereo samples. It is slow for music, and safe on any thread.</summary>
    public float[] Render()
    {
        var track = new Track(Length, Seamless);
        recipe(track);
        return track.Finish(Reverb, Loudness);
    }

    public override string ToString() => Name;
}
