/*
 * Runs SoundManager in a headless host and judges it by the commands that reach the world's sound
 * output. Every step adds its commands to heard, so a test can look at the whole run. Two scenes
 * carry a manager and one has none, which lets the tests follow the music across scene changes.
 * xUnit builds the class anew for each case, so host and heard start fresh.
 */
using Kestmoor.Content;
using Kestmoor.Engine;

namespace Kestmoor.Game.Tests;

public sealed class SoundManagerTests
{
    readonly List<SoundCommand> heard = [];
    readonly HeadlessHost host = new(new WorldOptions
    {
        Scenes = [SceneWithSound("Playing"), SceneWithSound("Menu"), new("Empty", () => [])],
    });

    public SoundManagerTests() => host.Stepped += () => heard.AddRange(host.World.Sounds.Commands);

    [Theory]
    [InlineData(0, 0), InlineData(1, 4), InlineData(5, 4), InlineData(6, 0)]
    public void Battle_music_holds_back_on_the_first_levels(int passed, float seconds)
    {
        // The rows try both ends of the delayed range, 1 and 5 levels passed, and the neighbours 0
        // and 6, where the music starts at once.
        GlobalValue.LevelPass = passed;
        Assert.True(host.RunUntil(() => heard.Any(command => command.Sound == Music.Game), 5));
        Assert.InRange(Time.Now, seconds, seconds + 0.1f);
    }

    [Theory]
    [InlineData(true, false), InlineData(false, true)]
    public void Each_switch_silences_only_its_own_sounds(bool sound, bool music)
    {
        (GlobalValue.isSound, GlobalValue.isMusic) = (sound, music);
        host.Step(3);
        if (sound) SoundManager.SoundVolume = 0.5f;
        SoundManager.Click();
        SoundManager.PlaySfx([Sfx.Bow], 0.8f);
        // An empty choice of effects must send no command, which the exact list below confirms.
        SoundManager.PlaySfx([]);
        SoundManager.Instance!.GameObject.Add(SoundTemplates.Source(Sfx.Coin)).Play();
        host.Step(2);

        // Muted music is still started, at volume 0, while muted effects send nothing. At half
        // volume a click is heard at 0.25, and the bow, played at 0.8, at 0.2.
        List<(Sound?, float)> expected = [(Music.Game, music ? 0.5f : 0)];
        if (sound) expected.AddRange([(Sfx.Click, 0.25f), (Sfx.Bow, 0.2f), (Sfx.Coin, 0.25f)]);
        Assert.Equal(expected, heard.Where(command => command.Sound is not null).Select(command => (command.Sound, command.EffectiveVolume)));
    }

    [Fact]
    public void Music_pauses_and_ends_with_its_scene()
    {
        host.Step(3);
        var manager = SoundManager.Instance!;
        manager.PauseMusic(true);
        Assert.False(manager.musicAudio.IsPlaying);
        manager.PauseMusic(false);
        Assert.True(manager.musicAudio.IsPlaying);

        // The home scene's player leaves the music to the hub, and with no player every call is harmless.
        foreach (string scene in new[] { "Menu", "Empty" })
        {
            Scenes.Load(scene);
            host.Run(5);
        }
        SoundManager.Click();
        SoundManager.MusicVolume = 1;
        host.Step();
        // The exact list also shows that Menu began no second loop and that the click in Empty
        // sent nothing.
        Assert.Equal([SoundAction.Loop, SoundAction.Pause, SoundAction.Resume, SoundAction.Stop], heard.Select(command => command.Action));
    }

    static SceneDefinition SceneWithSound(string name) => new(name, () => [SoundTemplates.Manager.Build()]);
}
