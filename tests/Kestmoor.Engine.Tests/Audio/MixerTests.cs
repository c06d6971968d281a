/*
 * Feeds sound commands to a mixer and measures the samples that it writes. A SoundBank renders the
 * recipes, so most tests await Preload before sending commands; otherwise a sound might not be
 * ready when it is mixed. Commands go through a SoundQueue to Submit, and each call to Mix carries
 * on from where the last one ended. Output holds two channels in turn, so neighbouring samples of
 * one channel are two places apart.
 */
namespace Kestmoor.Engine.Tests;

public sealed class MixerTests
{
    // A whole number of cycles that begins at the top of its wave, so that any step in the output is the mixer's doing.
    static readonly Sound Hum = new("Hum", 0.5f, track => track.Add(Waveform.Tone(Wave.Sine, 0.5f, 100), at: 0.0025f))
    {
        Seamless = true,
        Loudness = 0.1f,
    };

    readonly List<string> failures = [];
    readonly SoundBank bank;
    readonly Mixer mixer;

    public MixerTests()
    {
        // The bank reports a recipe that fails here, by name.
        bank = new SoundBank((sound, _) => failures.Add(sound.Name));
        mixer = new Mixer(bank);
    }

    [Fact]
    public async Task Forty_hits_at_once_are_turned_down_smoothly_and_never_cut_flat()
    {
        var hits = Enumerable.Range(0, 40).Select(i => Hit(200 + i)).ToArray();
        await bank.Preload(hits);
        Send([.. hits.Select(hit => new SoundCommand(SoundAction.OneShot, 1, hit))]);
        var gains = new float[Sound.SampleRate / 4];
        // Two samples go with each gain, one for each channel.
        var heard = new float[2 * gains.Length];
        mixer.Mix(heard, gains);

        Assert.InRange(Waveform.Peak(heard), 0.8f, Mixer.Ceiling);
        Assert.InRange(gains.Min(), 0.01f, 0.5f);
        // The gain may change by at most a hundredth from one sample to the next, so that turning
        // down makes no click.
        Assert.InRange(gains.Zip(gains.Skip(1), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.01f);
        // Three equal samples in a row on one channel, close to the ceiling, would mean that the
        // wave was cut off flat.
        for (int i = 4; i < heard.Length; i++)
            Assert.False(MathF.Abs(heard[i]) > 0.999f * Mixer.Ceiling && heard[i] == heard[i - 2] && heard[i] == heard[i - 4], $"held at {i}");
    }

    [Fact]
    public async Task Ten_copies_on_one_frame_are_heard_as_one_ten_decibels_louder()
    {
        var hit = Hit(300);
        await bank.Preload([hit]);
        // The small scale leaves room below the ceiling, so that ten copies can be compared
        // without being turned down.
        var copy = new SoundCommand(SoundAction.OneShot, 1, hit, Scale: 0.1f);
        float[] one = Alone([copy]), ten = Alone([.. Enumerable.Repeat(copy, 10)]);
        // Rules out silence, for which the comparison below would hold trivially.
        Assert.True(Waveform.Peak(one) > 0.01f);
        // Ten decibels is a factor of √10, about 3.16, in amplitude, where plain adding would give
        // 10.
        Assert.All(Enumerable.Range(0, one.Length), i => Assert.Equal(MathF.Sqrt(10) * one[i], ten[i], 0.0001f));
    }

    [Fact]
    public async Task A_loop_runs_pauses_resumes_and_stops_without_a_click()
    {
        await bank.Preload([Hum]);
        Send(new SoundCommand(SoundAction.Loop, 1, Hum));
        // The loop is half a second long, so this stretch crosses its seam at 0.5 and 1 second,
        // and the seams are checked for clicks too.
        List<float> heard = [.. Mix(1.2025f)];
        foreach (var (action, audible) in new[] { (SoundAction.Pause, false), (SoundAction.Resume, true), (SoundAction.Stop, false) })
        {
            Send(new SoundCommand(action, 1));
            heard.AddRange(Mix(0.6f));
            Assert.Equal(audible, heard.TakeLast(2000).Max() > 0.1f);
        }
        // Compares neighbours within each channel over the whole recording, including the moments
        // of pausing, resuming and stopping.
        Assert.InRange(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max(), 0, 0.009f);
    }

    [Theory]
    [InlineData(SoundAction.Pause, true), InlineData(SoundAction.SetVolume, false)]
    public async Task A_paused_sound_keeps_its_place_and_a_muted_one_runs_on(SoundAction silence, bool heardLater)
    {
        await bank.Preload([Hum]);
        Send(new(SoundAction.Play, 1, Hum), new(silence, 1, Volume: 0));
        // The sound lasts half a second, so a muted one has ended after this second, while a
        // paused one still has all or nearly all of it left.
        Mix(1);
        Send(new(SoundAction.Resume, 1), new(SoundAction.SetVolume, 1, Volume: 1));
        Assert.Equal(heardLater, Waveform.Peak(Mix(0.2f)) > 0);
    }

    [Fact]
    public async Task Music_outlasts_a_flood_of_effects_and_their_source()
    {
        var hits = Enumerable.Range(0, 200).Select(i => Hit(200 + i)).ToArray();
        await bank.Preload([Hum, .. hits]);
        // The stop concerns source 2 alone, so the loop on source 1 must survive both the 200
        // effects and the stop.
        Send([new(SoundAction.Loop, 1, Hum), .. hits.Select(hit => new SoundCommand(SoundAction.OneShot, 2, hit)), new(SoundAction.Stop, 2)]);
        Mix(2);
        // After two seconds only the hum is left. A sine peaks at √2 times its root mean square,
        // so a loudness of 0.1 shows as about 0.1414 once the mixer's gain is divided out.
        Assert.InRange(Waveform.Peak(Mix(0.1f)) / Mixer.Gain, 0.14f, 0.142f);
    }

    [Fact]
    public async Task Mixing_does_not_wait_for_a_slow_recipe_and_a_broken_one_is_named()
    {
        using var gate = new ManualResetEventSlim();
        // The recipe waits until the test opens the gate; the ten-second limit keeps a failing
        // test from hanging.
        var slow = new Sound("Slow", 0.5f, track => track.Add(gate.Wait(10_000) ? Waveform.Noise(0.5f) : throw new TimeoutException()));
        var broken = new Sound("Broken", 0.5f, track => track.Play(Instruments.Bell, "H4", 0.1f));
        Send(new(SoundAction.Loop, 1, slow), new(SoundAction.Loop, 2, broken));
        // A whole second is mixed while the recipe still waits, and it comes out silent.
        Assert.Equal(0, Waveform.Peak(Mix(1)));

        gate.Set();
        await bank.Preload([slow, broken]);
        // The loop asked for earlier is heard once its sound is ready, without a second command.
        // The broken recipe neither fails the preload nor silences the slow sound.
        Assert.True(Waveform.Peak(Mix(0.1f)) > 0.1f);
        Assert.Equal(["Broken"], failures);
    }

    static Sound Hit(float hz) => new("Hit", 0.2f, track => track.Add(Waveform.Tone(Wave.Square, 0.2f, hz).Decay()));

    void Send(params SoundCommand[] commands) => SendTo(mixer, commands);

    /// <summary>
    /// Puts the commands into a new queue in the order given and submits them together, so that
    /// they reach the mixer as one batch.
    /// </summary>
    static void SendTo(Mixer to, SoundCommand[] commands)
    {
        var queue = new SoundQueue();
        Array.ForEach(commands, queue.Add);
        to.Submit(queue);
    }

    /// <summary>A fresh mixer's first fifth of a second.</summary>
    float[] Alone(SoundCommand[] commands)
    {
        // Shares the bank and its finished sounds, but no playing voices, so two calls can be
        // compared sample by sample.
        var fresh = new Mixer(bank);
        SendTo(fresh, commands);
        var output = new float[2 * Sound.SampleRate / 5];
        fresh.Mix(output);
        return output;
    }

    float[] Mix(float seconds)
    {
        // Rounding down to whole samples comes before doubling, so the length is even and both
        // channels stay complete.
        var output = new float[2 * (int)(seconds * Sound.SampleRate)];
        mixer.Mix(output);
        return output;
    }
}
