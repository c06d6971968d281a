using System.Globalization;

namespace Kestmoor.Game;

/// <summary>The battle's bars and counters, which ease towards what the fortress and the waves report.</summary>
public sealed partial class UI_UI : Component
{
    const int LevelsBeforeBars = 3;
    const float LeastManaStep = 0.1f, ManaFillSeconds = 1;

    public float lerpSpeed = 1;
    public GameObject healthUI = null!, ManaUI = null!;
    public Slider healthSlider = null!, manaSlider = null!, ShieldSlider = null!, enemyWavePercentSlider = null!;
    public Text health = null!, mana = null!, coinTxt = null!, expTxt = null!, levelName = null!, levlName = null!;

    /// <summary>The bundles left.</summary>
    public Text TextUi = null!;

    /// <summary>The offer of a bundle, which holds the battle while it is open.</summary>
    public GameObject PopupAert = null!;

    float healthValue = 1, manaValue = 1, ShieldValue, enemyWaveValue;
    int? shownCoins, shownExp;

    protected override void OnStart()
    {
        healthUI.Active = ManaUI.Active = GlobalValue.LevelPass >= LevelsBeforeBars;
        manaSlider.ValueTo(manaSlider.Max, ManaFillSeconds);
        healthSlider.Value = 1;
        enemyWavePercentSlider.Value = 0;
        levelName.Value = levlName.Value = $"Level {GlobalValue.levelPlaying}";
        PopupAert.Active = false;
    }

    protected override void OnUpdate()
    {
        if (!TimeController.IsRunGame) return;
        Ease(healthSlider, healthValue, TimeController.DeltaTime);
        Ease(manaSlider, manaValue, MathF.Max(TimeController.DeltaTime, LeastManaStep));
        Ease(ShieldSlider, ShieldValue, TimeController.DeltaTime);
        Ease(enemyWavePercentSlider, enemyWaveValue, Time.Delta);
        Count(coinTxt, ref shownCoins, GlobalValue.SavedCoins);
        Count(expTxt, ref shownExp, GameManager.Instance.currentExp);
    }

    public void UpdateHealthbar(float currentHealth, float maxHealth)
    {
        healthValue = Share(currentHealth, maxHealth);
        OutOf(health, currentHealth, maxHealth);
    }

    public void UpdateManabar(float currentMana, float maxMana)
    {
        manaValue = Share(currentMana, maxMana);
        OutOf(mana, currentMana, maxMana);
    }

    public void UpdateShieldbar(float currentShield, float maxShield) => ShieldValue = Share(currentShield, maxShield);

    public void UpdateEnemyWavePercent(float currentSpawn, float maxValue) => enemyWaveValue = Share(currentSpawn, maxValue);

    /// <summary>Closes the offer of a bundle.</summary>
    public void PopUp()
    {
        PopupAert.Active = false;
        BattleTime.RunAtNormalSpeed();
    }

    static float Share(float current, float max) => max > 0 ? Maths.Clamp01(current / max) : 0;

    // Written straight into the string: the wall's health changes with every blow.
    /// <summary>Writes "current/max" without a string, since the wall's health changes with nearly every hit.</summary>
    static void OutOf(Text label, float current, float max)
    {
        // Two whole numbers with separators and a stroke always fit.
        Span<char> characters = stackalloc char[64];
        characters.TryWrite(CultureInfo.InvariantCulture, $"{(int)current:N0}/{(int)max:N0}", out int length);
        label.Write(characters[..length]);
    }

    static void Count(Text label, ref int? shown, int amount)
    {
        if (shown != amount) (shown, label.Value) = (amount, MainMenuHomeScene.IconicLettersForNumbers(amount));
    }

    void Ease(Slider bar, float target, float seconds) => bar.Value = Maths.Lerp(bar.Value, target, lerpSpeed * seconds);
}
