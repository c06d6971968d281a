/*
 * Leads the battle's interface from the opening to the way out. OnWake hides the panels, and
 * Opening then shows the HUD and starts the game. A defeat goes through GameOverCo and a win
 * through ISuccess; both hide the HUD, wait, and then show their end screen. Scene changes go
 * through LoadAsynchronously, which the end screens also run, so the overlay and the speed reset
 * apply to them too.
 */
namespace Kestmoor.Game;

/// <summary>Runs the battle's panels: the start banner, the HUD, the pause, the two end screens and the loading overlay.</summary>
public sealed partial class MenuManager : Component, IListener
{
    const float BannerSeconds = 1, ReadySeconds = 1, HeroStripDelay = 0.1f, DefeatDelay = 1.5f, LoadedProgress = 0.9f;
    const int LevelsBeforePause = 2;

    /// <summary>
    /// Set in OnWake, so other components can rely on it only from their own start onwards. A
    /// reloaded scene replaces it with its new manager.
    /// </summary>
    public static MenuManager Instance = null!;

    public GameObject StartUI = null!, UI = null!, VictotyUI = null!, FailUI = null!, PauseUI = null!, LoadingUI = null!;
    public GameObject PauseButten = null!;

    /// <summary>The strip of ability cards.</summary>
    public GameObject HeroUI = null!;

    public UI_UI uiControl = null!;
    public Slider slider = null!;
    public Text progressText = null!;
    public Sound? startSound;

    protected override void OnWake()
    {
        Instance = this;
        StartUI.Active = VictotyUI.Active = FailUI.Active = PauseUI.Active = LoadingUI.Active = false;
    }

    protected override void OnStart() => Run(Opening());

    /// <summary>
    /// Time scale outlives the scene, so a pause or a fast speed must not be left behind when the
    /// manager goes.
    /// </summary>
    protected override void OnDisable() => BattleTime.RunAtNormalSpeed();

    public void IGameOver() => Run(GameOverCo());

    public void UpdateHealthbar(float currentHealth, float maxHealth) => uiControl.UpdateHealthbar(currentHealth, maxHealth);

    public void UpdateShieldbar(float currentShield, float maxShield) => uiControl.UpdateShieldbar(currentShield, maxShield);

    public void UpdateManabar(float currentMana, float maxMana) => uiControl.UpdateManabar(currentMana, maxMana);

    public void UpdateEnemyWavePercent(float currentSpawn, float maxValue) => uiControl.UpdateEnemyWavePercent(currentSpawn, maxValue);

    public void LoadHomeMenuScene() => Leave("Menu");

    public void RestarLevel() => Leave(Scenes.ActiveName);

    /// <summary>Plays the level that <see cref="GlobalValue.levelPlaying"/> holds, which whoever calls this has moved on.</summary>
    public void LoadNextLevel() => Leave(Scenes.ActiveName);

    public IEnumerable<Wait> LoadAsynchronously(string name)
    {
        // Needed when leaving from a pause, which has set the time scale to 0.
        BattleTime.RunAtNormalSpeed();
        LoadingUI.Active = true;
        for (var load = Scenes.LoadAsync(name); !load.IsDone;)
        {
            // Progress is measured against 0.9, so 0.45 reads as 50% and anything from 0.9 up as
            // 100%. The clamp keeps the last stretch from showing more.
            slider.Value = Maths.Clamp01(load.Progress / LoadedProgress);
            progressText.Value = $"{(int)(100 * slider.Value)}%";
            yield return Wait.Frame;
        }
    }

    void Leave(string scene)
    {
        SoundManager.Click();
        Run(LoadAsynchronously(scene));
    }

    /// <summary>
    /// With no level won, the ability strip goes after 0.1 seconds, the banner is left out and the
    /// game starts at about 1.1 seconds. After any win, the banner takes 1 second and the wait
    /// another, so it starts at about 2.
    /// </summary>
    IEnumerable<Wait> Opening()
    {
        int levelsWon = GlobalValue.LevelPass;
        PauseButten.Active = levelsWon >= LevelsBeforePause;
        if (levelsWon == 0)
        {
            yield return Wait.Seconds(HeroStripDelay);
            HeroUI.Active = false;
        }
        ShowSoundSettings();
        // Only silences. When a setting is on, the volume stays as it was, unlike in TurnSound and
        // TurnMusic, which set it both ways.
        if (!GlobalValue.isSound) SoundManager.SoundVolume = 0;
        if (!GlobalValue.isMusic) SoundManager.MusicVolume = 0;
        if (levelsWon > 0)
        {
            StartUI.Active = true;
            SoundManager.PlaySfx(startSound);
            yield return Wait.Seconds(BannerSeconds);
            StartUI.Active = false;
        }
        yield return Wait.Seconds(ReadySeconds);
        UI.Active = true;
        // Comes last, so that the HUD is up when the game begins.
        GameManager.Instance.StartGame();
    }

    IEnumerable<Wait> GameOverCo()
    {
        // The HUD goes at once, while the defeat screen waits 1.5 seconds so that the end of the
        // battle can be seen.
        UI.Active = false;
        yield return Wait.Seconds(DefeatDelay);
        FailUI.Active = true;
    }
}
