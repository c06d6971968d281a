using System.Runtime.CompilerServices;
using Kestmoor.Engine;

namespace Kestmoor.Content;

/// <summary>The three pieces of music. Each ends on a chord that leads back to its first bar.</summary>
public static partial class Music
{
    // Under the effects, which have to be heard over it: the game plays music at half volume, and there a battle's hits just
    // come through.
    const float Loudness = 0.136f;

    static Sound Piece(Meter meter, int bars, Action<Score> compose, [CallerMemberName] string name = "") =>
        new(name, bars * meter.BarSeconds, track => compose(new Score(track, meter)))
        {
            Loudness = Loudness,
            Reverb = 0.2f,
            Seamless = true,
        };
}
