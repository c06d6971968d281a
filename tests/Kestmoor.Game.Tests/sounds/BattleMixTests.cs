using Kestmoor.Content;
using Kestmoor.Engine;
using Kestmoor.Playtest;

namespace Kestmoor.Game.Tests;

public sealed class BattleMixTests
{
    // Every sound that the battle plays, at the volume that it plays it, through the mixer that the window uses.
    [Fact]
    public async Task A_battle_through_the_real_mixer_is_never_cut_flat_and_seldom_turned_down()
    {
        var bank = new SoundBank((sound, error) => throw new InvalidOperationException(sound.Name, error));
        await bank.Preload(SoundCatalog.All);
        var game = new TestGame(PlaytestGame.BattleSetup(level: 10));
        var listener = new Listener(bank);
        var heard = new HashSet<Sound>();
        game.Stepped += () =>
        {
            foreach (var command in game.World.Sounds.Commands) if (command.Sound is { } sound) heard.Add(sound);
            listener.Submit(game.World.Sounds);
            listener.Hear(game.FrameSeconds);
        };
        game.WaitForBattle();
        game.RunUntil(() => GameManager.Instance.GameOverBool, 120);

        var meter = listener.Meter;
        Assert.Contains(Music.Game, heard);
        Assert.True(heard.Count > 5, string.Join(", ", heard));
        Assert.Equal(0, meter.HeldRuns);
        Assert.InRange(meter.DuckedShare, 0, 0.05);
        Assert.InRange(meter.Peak, 0.1f, Mixer.Ceiling);
    }

    // A low hum that just reaches the ceiling moves on at its crest; the same hum driven past it and cut there stays flat.
    [Theory]
    [InlineData(1, 0), InlineData(1.2f, 100)]
    public void The_meter_tells_a_wave_cut_flat_from_one_passing_its_crest(float drive, int held)
    {
        const int Frames = Sound.SampleRate / 2;
        float[] stereo = new float[2 * Frames];
        for (int i = 0; i < stereo.Length; i++)
            stereo[i] = Math.Clamp(drive * Mixer.Ceiling * MathF.Sin(2 * MathF.PI * 50 * (i / 2) / Sound.SampleRate), -Mixer.Ceiling, Mixer.Ceiling);
        var meter = new MixMeter();
        meter.Add(stereo, new float[Frames]);
        Assert.Equal(held, meter.HeldRuns);
    }
}
