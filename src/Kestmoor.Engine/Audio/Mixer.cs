namespace Kestmoor.Engine;

/// <summary>Turns sound commands into stereo samples. One thread may submit while another mixes; neither waits for a rendering.</summary>
public sealed class Mixer(SoundBank bank)
{
    const int MostVoices = 32;
    const int MostCopies = 4;

    // Copies of a sound that start closer together than this are heard as one, only louder.
    const int ShortestGap = Sound.SampleRate / 40;

    // An effect arrives scaled by its source's volume twice over, which leaves most of the range unused.
    const float Boost = 3.4f;

    // Twice the limit, since a voice that gives way still has to fade out.
    readonly MixerVoice[] voices = [.. Enumerable.Range(0, 2 * MostVoices).Select(_ => new MixerVoice())];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    WhiteNoise detune = new(1);

    public void Submit(SoundQueue queue)
    {
        lock (gate)
        {
            for (int i = 0; i < queue.Commands.Count; i++)
                Obey(queue.Commands[i]);
        }
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Sound is not null) voice.AddTo(output);
            limiter.Apply(output, Boost);
        }
    }

    void Obey(in SoundCommand command)
    {
        foreach (var voice in voices)
        {
            if (voice.Sound is null || voice.Channel != command.Channel) continue;
            switch (command.Action)
            {
                case SoundAction.SetVolume:
                    voice.Volume = command.Volume;
                    break;
                case SoundAction.Pause or SoundAction.Resume:
                    voice.Paused = command.Action == SoundAction.Pause;
                    break;
                case SoundAction.Stop:
                case SoundAction.Play or SoundAction.Loop when voice.Kind != SoundAction.OneShot:
                    voice.Stopping = true;
                    break;
            }
        }

        if (command.Sound is { } sound && (command.Action == SoundAction.Loop || MakeRoom(sound)))
            FreeVoice()?.Start(command, bank.Request(sound), command.Pitch * (1 + sound.Variation * detune.Next()));
    }

    /// <summary>Fades out the oldest effect when there are too many. False when the new one would add nothing.</summary>
    bool MakeRoom(Sound sound)
    {
        MixerVoice? oldest = null, oldestCopy = null;
        int playing = 0, copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Sound is null || voice.Stopping || voice.Kind == SoundAction.Loop) continue;
            playing++;
            if (oldest is null || voice.Age > oldest.Age) oldest = voice;
            if (voice.Sound != sound) continue;
            if (voice.Age < ShortestGap) return false;
            copies++;
            if (oldestCopy is null || voice.Age > oldestCopy.Age) oldestCopy = voice;
        }

        if (copies >= MostCopies) oldestCopy!.Stopping = true;
        else if (playing >= MostVoices) oldest!.Stopping = true;
        return true;
    }

    MixerVoice? FreeVoice() =>
        Array.Find(voices, static voice => voice.Sound is null) ?? Array.Find(voices, static voice => voice.Stopping);
}
