using System.Runtime.CompilerServices;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>The three pieces of music. Each ends on a chord that leads back to its first bar.</summary>
public static partial class Music
{
    // Well under the effects, which have to be heard over it.
    const float Loudness = 0.068f;

    static Sound Piece(Meter meter, int bars, Action<Score> compose, [CallerMemberName] string name = "") =>
        new(name, bars * meter.BarSeconds, track => compose(new Score(track, meter)))
        {
            Loudness = Loudness,
            Reverb = 0.2f,
            Seamless = true,
        };
}
