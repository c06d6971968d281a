/*
 * Toggles the pause and the sound and music settings. Pause reads its state from PauseUI, so one
 * button can serve both ways. The two settings are kept in GlobalValue, applied to SoundManager at
 * once, and shown by ShowSoundSettings, which the opening of the battle uses too.
 */
namespace Kestmoor.Game;

public sealed partial class MenuManager
{
    public Image soundImage = null!, musicImage = null!;
    public Sprite soundImageOn = null!, soundImageOff = null!, musicImageOn = null!, musicImageOff = null!;
    float currentTimeScale;

    /// <summary>Pauses, or resumes at the speed from before. A slow motion, a dialog or a popup cannot be paused over.</summary>
    public void Pause()
    {
        bool pausing = !PauseUI.Active;
        // Only pausing is refused; resuming must stay possible whatever the speed mode is.
        if (pausing && (IncreaseGameSpeed.gameTime == GameTime.AbilitySpeed || BattleTime.IsHeld)) return;
        SoundManager.PlaySfx(SoundManager.Instance?.soundPause);
        // Taken only when pausing. On resuming the scale is already 0, and storing that would
        // leave the battle frozen.
        if (pausing) currentTimeScale = Time.Scale;
        Time.Scale = pausing ? 0 : currentTimeScale;
        var hud = UI.Get<CanvasGroup>();
        hud.Alpha = pausing ? 0 : 1;
        hud.Interactable = CameraController.allowWorking = !pausing;
        PauseUI.Active = pausing;
        SoundManager.Instance?.PauseMusic(pausing);
    }

    public void TurnSound()
    {
        GlobalValue.isSound = !GlobalValue.isSound;
        SoundManager.SoundVolume = GlobalValue.isSound ? 1 : 0;
        ShowSoundSettings();
    }

    public void TurnMusic()
    {
        GlobalValue.isMusic = !GlobalValue.isMusic;
        SoundManager.MusicVolume = GlobalValue.isMusic ? SoundManager.Instance?.musicsGameVolume ?? 0 : 0;
        ShowSoundSettings();
    }

    void ShowSoundSettings()
    {
        soundImage.Sprite = GlobalValue.isSound ? soundImageOn : soundImageOff;
        musicImage.Sprite = GlobalValue.isMusic ? musicImageOn : musicImageOff;
    }
}
