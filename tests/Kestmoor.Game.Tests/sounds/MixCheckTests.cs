/*
 * Checks the tools that judge the game's sound mix, and the mix of one ability. Tones of known
 * size from Tone test LoudnessMeter; made-up levels, spoilt in one way at a time, test
 * MixChecks.Faults. The last two tests hold the real sounds to the ladder of classes in MixChecks:
 * one compares it with the catalog, the other casts an ability and measures its sounds one by one.
 */
using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class MixCheckTests
{
    // A tone of 997 Hz, where the ear's weighting neither lifts nor cuts, reads at its own level in dB on both sides.
    [Theory]
    [InlineData(1, true, 0), InlineData(0.1f, true, -20), InlineData(0.1f, false, -23)]
    public void A_tone_reads_its_own_loudness(float size, bool bothSides, double lufs)
    {
        var meter = new LoudnessMeter();
        meter.Add(Tone(997, size, 3, bothSides));
        Assert.Equal(lufs, meter.Integrated, 0.2);
        Assert.Equal(3, meter.Seconds, 0.01);
    }

    // Silence and the quiet moments between loud ones do not make a mix read quieter; a low hum reads quieter than it measures.
    [Theory]
    [InlineData(0, -20), InlineData(0.01f, -20), InlineData(0.05f, -22)]
    public void The_loudness_leaves_out_silence_and_pauses(float after, double lufs)
    {
        var meter = new LoudnessMeter();
        meter.Add(Tone(997, 0.1f, 10));
        meter.Add(Tone(997, after, 10));
        Assert.Equal(lufs, meter.Integrated, 0.3);

        var hum = new LoudnessMeter();
        hum.Add(Tone(40, 0.1f, 2));
        Assert.InRange(hum.Integrated, -27, -25.5);
    }

    /// <summary>
    /// Each row names a way to spoil the mix and how the expected messages begin. Removing a class
    /// altogether is no fault, since a sound that was not played cannot be judged.
    /// </summary>
    public static TheoryData<string, string[]> Spoilt => new()
    {
        { "as it is", [] },
        { "40 dB down", ["The battle is at -60.5 LUFS", "The home is at -60.5 LUFS"] },
        { "arrow hits silent", ["ArrowHit is not heard: -inf dB"] },
        { "bow draws faint", ["BowDraw is not heard: -12.0 dB"] },
        { "abilities 9 dB down", ["The abilities stand -7.3 dB from the fanfares and rewards", "The boss's cries stand +11.5 dB from the abilities"] },
        { "no deaths", [] },
    };

    [Theory, MemberData(nameof(Spoilt))]
    public void The_checks_find_a_spoilt_mix_and_pass_a_sound_one(string spoilt, string[] faults)
    {
        // Each class about where today's mix puts it, its sounds a little apart.
        float[] levels = [-0.8f, 0.7f, 3.2f, 6.4f, 8.3f, 8.8f, 10.5f, 13.5f];
        // Puts the sounds of a class at its level less 1 dB, at it and 1 dB above, in turn. The
        // levels follow the ladder's order, and a rung without an entry would fail here.
        var played = MixChecks.Ladder.Index()
            .SelectMany(rung => rung.Item.Members.Select((sound, at) => (sound, level: levels[rung.Index] + (at % 3 - 1))))
            .ToDictionary(heard => heard.sound, heard => heard.level);
        double loudness = -20.5;
        switch (spoilt)
        {
            case "40 dB down":
                loudness -= 40;
                break;
            case "arrow hits silent":
                played[Sfx.ArrowHit] = float.NegativeInfinity;
                break;
            case "bow draws faint":
                played[Sfx.BowDraw] = -12;
                break;
            case "abilities 9 dB down":
                // Brings the abilities from 10.5 down to 1.5, which is 7.3 below the 8.8 of the
                // class before them, as the expected message says.
                foreach (var sound in MixChecks.Ladder[6].Members) played[sound] -= 9;
                break;
            case "no deaths":
                foreach (var sound in MixChecks.Ladder[4].Members) played.Remove(sound);
                break;
        }

        // The shop is far too quiet at -40 but has a last value of just 59, and it must raise no
        // fault in any of the cases.
        var found = MixChecks.Faults([("battle", loudness, 540), ("home", loudness, 120), ("shop", -40, 59)], played);

        // The exact count catches faults that were not expected. Only the start of each message is
        // compared, so its ending may change freely.
        Assert.Equal(faults.Length, found.Count);
        Assert.All(faults, fault => Assert.Contains(found, said => said.StartsWith(fault, StringComparison.Ordinal)));
    }

    /// <summary>
    /// A new sound that is not seamless must be added to exactly one class, or this test fails.
    /// Seamless sounds are left out of the ladder.
    /// </summary>
    [Fact]
    public void Every_effect_stands_in_one_class()
    {
        var classed = MixChecks.Ladder.SelectMany(rung => rung.Members).ToList();
        Assert.Equal(classed.Count, classed.Distinct().Count());
        Assert.Equal(Names(SoundCatalog.All.Where(sound => !sound.Seamless)), Names(classed));
    }

    // The storm strikes with its thunder and with a bolt's crack, and neither is lost under the other.
    [Fact]
    public async Task Every_sound_of_a_cast_is_heard_near_its_loudest()
    {
        var abilities = MixChecks.Ladder.Single(rung => rung.Name == "abilities").Members;
        // A sound that cannot be loaded throws here, so it cannot pass as a silent one.
        var bank = new SoundBank((sound, error) => throw new InvalidOperationException(sound.Name, error));
        await bank.Preload(abilities);
        var trial = new AbilityTrial(Roster.Unit("Grandsir"));
        var loudest = new Dictionary<Sound, SoundCommand>();
        // Attached before the cast, so that sounds from its first steps are not missed. For each
        // ability sound the command with the highest effective volume is kept.
        trial.Game.Stepped += () =>
        {
            foreach (var command in trial.Game.World.Sounds.Commands)
            {
                if (command.Sound is { } sound && abilities.Contains(sound) && command.EffectiveVolume > loudest.GetValueOrDefault(sound).EffectiveVolume)
                    loudest[sound] = command;
            }
        };
        trial.Cast();
        trial.Game.Run(3);

        // Each sound goes through a listener of its own, so it is measured without the others over
        // it. The extra 0.3 seconds let it play to its end, and the result is in dB.
        var heard = loudest.ToDictionary(played => played.Key, played =>
        {
            var listener = new Listener(bank);
            listener.Submit(played.Value with { Channel = 1 });
            listener.Hear(played.Key.Length + 0.3f);
            return 20 * MathF.Log10(listener.Meter.Loudest);
        });
        Assert.Contains(Sfx.Thunder, heard.Keys);
        Assert.Contains(Sfx.Zap, heard.Keys);
        // The quietest and the loudest sound of the cast may lie no further apart than the longest
        // step allowed between classes.
        Assert.InRange(heard.Values.Max() - heard.Values.Min(), 0, MixChecks.LongestStep);
    }

    /// <summary>
    /// Sorted, so that two sets can be compared whatever order they come in.
    /// </summary>
    static string[] Names(IEnumerable<Sound> sounds) => [.. sounds.Select(sound => sound.Name).Order()];

    /// <summary>
    /// Left and right samples alternate, so the array is twice the number of frames and i / 2 is
    /// the frame that sets the phase.
    /// </summary>
    static float[] Tone(float hz, float size, float seconds, bool bothSides = true)
    {
        float[] stereo = new float[2 * (int)(seconds * Sound.SampleRate)];
        for (int i = 0; i < stereo.Length; i += 2)
        {
            stereo[i] = size * MathF.Sin(2 * MathF.PI * hz * (i / 2) / Sound.SampleRate);
            stereo[i + 1] = bothSides ? stereo[i] : 0;
        }
        return stereo;
    }
}
