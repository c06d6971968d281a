namespace Kestmoor.Engine;

/// <summary>Turns sound commands into stereo samples. One thread may submit while another mixes; neither waits for a rendering.</summary>
public sealed class Mixer(SoundBank bank)
{
    const int MostVoices = 32;
    const int MostCopies = 4;

    // Copies of a sound that start closer together than this are heard as one, only louder.
    const int ShortestGap = Sound.SampleRate / 40;

    /// <summary>The most that a sample can be.</summary>
    public const float Ceiling = Limiter.Ceiling;

    /// <summary>Every sound is rendered with its peak under the same bound, so at this gain any one of them at full volume stays under the ceiling.</summary>
    public const float Gain = Ceiling / Track.HighestPeak;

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
    public void Mix(Span<float> output) => Mix(output, []);

    /// <summary>Also gives the limiter's gain at each frame, for a meter.</summary>
    public void Mix(Span<float> output, Span<float> gains)
    {
        output.Clear();
        lock (gate)
        {
            foreach (var voice in voices)
                if (voice.Sound is not null) voice.AddTo(output);
            limiter.Apply(output, Gain, gains);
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

        if (command.Sound is not { } sound) return;
        if (command.Action == SoundAction.OneShot && JustStarted(sound) is { } copy)
        {
            copy.Join(command.EffectiveVolume);
            return;
        }
        if (command.Action != SoundAction.Loop) MakeRoom(sound);
        FreeVoice()?.Start(command, bank.Request(sound), command.Pitch * (1 + sound.Variation * detune.Next()));
    }

    MixerVoice? JustStarted(Sound sound)
    {
        foreach (var voice in voices)
            if (voice.Sound == sound && voice.CanJoin(ShortestGap)) return voice;
        return null;
    }

    /// <summary>Fades out the oldest effect when there are too many.</summary>
    void MakeRoom(Sound sound)
    {
        MixerVoice? oldest = null, oldestCopy = null;
        int playing = 0, copies = 0;
        foreach (var voice in voices)
        {
            if (voice.Sound is null || voice.Stopping || voice.Kind == SoundAction.Loop) continue;
            playing++;
            if (oldest is null || voice.Age > oldest.Age) oldest = voice;
            if (voice.Sound != sound) continue;
            copies++;
            if (oldestCopy is null || voice.Age > oldestCopy.Age) oldestCopy = voice;
        }

        if (copies >= MostCopies) oldestCopy!.Stopping = true;
        else if (playing >= MostVoices) oldest!.Stopping = true;
    }

    MixerVoice? FreeVoice() =>
        Array.Find(voices, static voice => voice.Sound is null) ?? Array.Find(voices, static voice => voice.Stopping);
}
