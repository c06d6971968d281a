using Kestmoor.Engine;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The objects that make sound.</summary>
public static class SoundTemplates
{
    /// <summary>The home scene and the battle scene each hold one.</summary>
    public static readonly Template<SoundManager> Manager = new("SoundManager", manager =>
    {
        // The battle and the settings put the effects at full volume, so the home does too, and an effect sounds the same everywhere.
        manager.musicsVolume = 1;
        (manager.musicsGame, manager.bossFight, manager.ShopMenu) = (Music.Game, Music.Boss, Music.Shop);
        (manager.soundClick, manager.soundPause) = (Sfx.Click, Sfx.Pause);
        (manager.soundTimeUp, manager.soundTimeDown) = (Sfx.SpeedUp, Sfx.SlowDown);
        (manager.soundVictoryPanel, manager.soundFail) = (Sfx.Victory, Sfx.Defeat);
        (manager.soundStar1, manager.soundStar2, manager.soundStar3) = (Sfx.Star1, Sfx.Star2, Sfx.Star3);
        (manager.soundPurchased, manager.soundUpgrade, manager.soundNotEnoughCoin) = (Sfx.Reward, Sfx.Upgrade, Sfx.Error);
        return new GameObject();
    });

    /// <summary>A source for an object that plays its own sounds, by default as loud as the effects that the manager plays.</summary>
    public static AudioSource Source(Sound? clip = null, float volume = Sfx.SourceVolume) => new() { Clip = clip, Volume = volume };
}
