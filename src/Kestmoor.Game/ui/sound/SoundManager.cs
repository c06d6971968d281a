using Kestmoor.Engine;

namespace Kestmoor.Game;

/// <summary>A scene's music and effects player. It holds the clips that screens share and obeys the two sound switches.</summary>
public sealed class SoundManager : Component
{
    // While the tutorial's first levels are being played, the music holds back at first.
    const int LastLateMusicLevel = 5;
    const float LateMusicSeconds = 4;

    public static SoundManager? Instance;

    public float musicsVolume = 0.5f;
    public float musicsGameVolume = 0.5f;

    public Sound? musicsGame, bossFight, ShopMenu;
    public Sound? soundClick, soundPause, soundTimeUp, soundTimeDown;
    public Sound? soundFail, soundVictoryPanel, soundStar1, soundStar2, soundStar3;
    public Sound? soundPurchased, soundUpgrade, soundNotEnoughCoin;

    public AudioSource musicAudio = null!;
    public AudioSource soundFx = null!;

    public static float MusicVolume
    {
        get => Player?.musicAudio.Volume ?? 0;
        set => Player?.musicAudio.Volume = value;
    }

    public static float SoundVolume
    {
        get => Player?.soundFx.Volume ?? 0;
        set => Player?.soundFx.Volume = value;
    }

    static SoundManager? Player => Instance.Exists ? Instance : null;

    public static void Click()
    {
        if (GlobalValue.isSound) PlaySfx(Player?.soundClick);
    }

    public static void PlaySfx(Sound? clip) => Player?.PlaySound(clip, Player.soundFx);

    public static void PlaySfx(Sound? clip, float volume) => Player?.PlaySound(clip, Player.soundFx, volume);

    public static void PlaySfx(Sound[] clips) => PlaySfx(AnyOf(clips));

    public static void PlaySfx(Sound[] clips, float volume) => PlaySfx(AnyOf(clips), volume);

    public static void PlayMusic(Sound? clip) => Player?.PlaySound(clip, Player.musicAudio);

    public static void PlayMusic(Sound? clip, float volume) => Player?.PlaySound(clip, Player.musicAudio, volume);

    /// <summary>Plays at the source's present volume.</summary>
    public void PlaySound(Sound? clip, AudioSource audioOut)
    {
        if (clip is null) return;
        if (audioOut == musicAudio)
        {
            audioOut.Clip = clip;
            audioOut.Play();
        }
        else
        {
            audioOut.PlayOneShot(clip, soundFx.Volume);
        }
    }

    /// <summary>Music that is switched off still runs, unheard, so that switching it on needs no restart.</summary>
    public void PlaySound(Sound? clip, AudioSource audioOut, float volume)
    {
        if (clip is null) return;
        if (audioOut == musicAudio)
        {
            audioOut.Volume = GlobalValue.isMusic ? volume : 0;
            PlaySound(clip, audioOut);
        }
        else if (GlobalValue.isSound)
        {
            audioOut.PlayOneShot(clip, soundFx.Volume * volume);
        }
    }

    public void PauseMusic(bool isPause)
    {
        if (isPause) musicAudio.Pause();
        else musicAudio.UnPause();
    }

    public void BossFight() => PlaySound(bossFight, musicAudio, musicsGameVolume);

    public void Menu() => PlaySound(musicsGame, musicAudio, musicsGameVolume);

    public void shop() => PlaySound(ShopMenu, musicAudio);

    public void ClickBut() => PlaySfx(soundClick);

    protected override void OnWake()
    {
        Instance = this;
        musicAudio = GameObject.Add(new AudioSource { Loop = true, Volume = 0.5f });
        soundFx = GameObject.Add(new AudioSource());

        // Arrows, cards and the wheel play on sources of their own, and have to obey the switch too.
        World.Current.Sounds.EffectsAllowed = static () => GlobalValue.isSound;
    }

    protected override void OnStart()
    {
        if (!GlobalValue.isMusic) musicAudio.Volume = 0;
        if (!GlobalValue.isSound) soundFx.Volume = 0;
        Run(GameStart());
    }

    IEnumerable<Wait> GameStart()
    {
        yield return GlobalValue.LevelPass is >= 1 and <= LastLateMusicLevel ? Wait.Seconds(LateMusicSeconds) : Wait.Frame;

        // The home hub starts its own music, once the splash is over.
        if (Scenes.ActiveName != "Menu") PlaySound(musicsGame, musicAudio, musicsGameVolume);
    }

    static Sound? AnyOf(Sound[] clips) => clips.Length == 0 ? null : Rng.Pick(clips);
}
