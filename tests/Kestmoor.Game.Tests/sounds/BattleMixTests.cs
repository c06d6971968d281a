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
}
