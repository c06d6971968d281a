/*
 * Times how long the mixer needs to fill twenty seconds of output, and reports it per second of
 * sound. The sounds are rendered beforehand, so that rendering stays out of the figures, and a
 * sound that fails ends the benchmark. Each run builds its own mixer over the shared bank and
 * feeds it commands through a queue between blocks. A run without effects leaves out the music
 * too.
 */
using System.Diagnostics;
using Kestmoor.Content;

namespace Kestmoor.Playtest;

/// <summary>What the audio thread spends: the mixer with every voice busy under the music, and the limiter alone on silence.</summary>
public sealed class MixerBenchmark : IBenchmark
{
    const int Block = 512, Seconds = 20, Voices = 32;
    const float EffectsEvery = 0.2f;

    public string Name => "mixer";

    public IEnumerable<Measurement> Measure()
    {
        var bank = new SoundBank((sound, error) => throw new InvalidOperationException($"The sound {sound.Name} could not be rendered.", error));
        Sound[] effects = [.. SoundCatalog.All.Where(sound => !sound.Seamless).Take(Voices)];
        bank.Preload([.. effects, Music.Game]).GetAwaiter().GetResult();

        // The first run only gives the compiler time to optimise.
        Mix(bank, effects);
        double busy = Mix(bank, effects), silent = Mix(bank, []);
        return
        [
            new($"a second of {Voices} effects over the music", busy, "ms", 20),
            new("a second of the limiter alone", silent, "ms", 2),
        ];
    }

    static double Mix(SoundBank bank, Sound[] effects)
    {
        var mixer = new Mixer(bank);
        var queue = new SoundQueue();
        // The music leaves with the first batch of effects, as block 0 passes the test in the
        // loop.
        if (effects.Length > 0) queue.Add(new SoundCommand(SoundAction.Loop, 1, Music.Game, Volume: 0.5f));
        var output = new float[2 * Block];
        // Rounded down to whole blocks, since commands are only submitted between blocks.
        int blocksBetween = (int)(EffectsEvery * Sound.SampleRate / Block);
        double milliseconds = 0;
        for (int block = 0; block < Seconds * Sound.SampleRate / Block; block++)
        {
            if (block % blocksBetween == 0)
            {
                foreach (var effect in effects) queue.Add(new SoundCommand(SoundAction.OneShot, 2, effect, Scale: 0.3f));
                mixer.Submit(queue);
                queue = new SoundQueue();
            }
            // Only the mixing is on the clock, not the queueing above.
            long start = Stopwatch.GetTimestamp();
            mixer.Mix(output);
            milliseconds += Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return milliseconds / Seconds;
    }
}
