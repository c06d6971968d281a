namespace Kestmoor.Playtest;

/// <summary>Plays sound commands through the game's own mixer, in the blocks that an audio device asks for, into a meter.</summary>
public sealed class Listener(SoundBank bank)
{
    const int Block = 512;

    readonly float[] output = new float[2 * Block], gains = new float[Block];
    Mixer mixer = new(bank);
    double due;

    public MixMeter Meter { get; } = new();

    /// <summary>While set, what is heard is also weighed here.</summary>
    public LoudnessMeter? Loudness { get; set; }

    /// <summary>As when the program starts again: nothing that was playing goes on.</summary>
    public void Restart() => mixer = new Mixer(bank);

    public void Submit(SoundQueue queue) => mixer.Submit(queue);

    public void Submit(params SoundCommand[] commands)
    {
        var queue = new SoundQueue();
        Array.ForEach(commands, queue.Add);
        mixer.Submit(queue);
    }

    public void Hear(double seconds)
    {
        for (due += seconds * Sound.SampleRate; due >= 1;)
        {
            int frames = (int)Math.Min(Block, due);
            mixer.Mix(output.AsSpan(0, 2 * frames), gains.AsSpan(0, frames));
            Meter.Add(output.AsSpan(0, 2 * frames), gains.AsSpan(0, frames));
            Loudness?.Add(output.AsSpan(0, 2 * frames));
            due -= frames;
        }
    }
}
