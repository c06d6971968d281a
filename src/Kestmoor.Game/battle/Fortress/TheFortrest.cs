namespace Kestmoor.Game;

/// <summary>The player's base: its health is the battle's life, and its mana pays for abilities and the support group.</summary>
public sealed partial class TheFortrest : Component, ICanTakeDamage
{
    const float LowHealthShare = 0.4f, FirstRegenDelay = 1, RegenPeriod = 0.5f;
    static readonly Color DamageColor = Color.Hex(0xff655a);
    static readonly Vector2 DamageOffset = new(0, 2);

    public static TheFortrest Instance = null!;

    /// <summary>The fortress behind the menus, which takes no damage and has no interface.</summary>
    public bool isidle;

    public GameObject? Low_Health;


    public UI_UI? theUIUI;
    public float maxHealth, maxMana;

    /// <summary>Whatever refills the wall, its health stops at the maximum.</summary>
    public float currentHealth { get; set => field = MathF.Min(value, maxHealth); }

    /// <summary>Whatever refills the wall, its mana stops at the maximum.</summary>
    public float currentMana { get; set => field = MathF.Min(value, maxMana); }

    public bool takeDamageOff;

    public float HealthShare => currentHealth / maxHealth;
    static MenuManager? Bars => MenuManager.Instance.Exists ? MenuManager.Instance : null;

    protected override void OnWake()
    {
        Instance = this;
        currentHealth = maxHealth = GlobalValue.FortHealth;
        currentMana = maxMana = GlobalValue.FortMaxMana;
        startingPos = Position.XY;
        fortrestSprite.Sprite = stateFortrestSprites[0];
        skills = GlobalValue.FortUnlockedSkills;
    }

    protected override void OnStart()
    {
        theUIUI = Bars?.uiControl;
        Low_Health?.Active = false;
        ShowBundlesLeft();
        ShowHealth();
        ShowShield();
        ShowMana();
        Every(FirstRegenDelay, RegenPeriod, RegenMana);
        takeDamageOff = GameMode.Instance.Exists && GameMode.Instance.TakeDamageOff;
        if (skills < BurningGroundSkill) return;
        Every(FirstBurnDelay, BurnPeriod, BurningGroundDps.Raise);
        burningGround?.Active = !isidle;
    }

    protected override void OnFixedUpdate()
    {
        if (!isidle && GameMode.Instance.Exists && GameMode.Instance.infiniteMana) OnCharge();
        UseSkills();
        Low_Health?.Active = HealthShare < LowHealthShare;
    }

    public void TakeDamage(float damage, Vector2 force, Vector2 hitPoint, GameObject? instigator,
        BODYPART bodyPart = BODYPART.NONE, WeaponEffect? weaponEffect = null, WEAPON_EFFECT forceEffect = WEAPON_EFFECT.NONE)
    {
        if (isidle || GameManager.Instance.State == GameManager.GameState.Success) return;
        lastHitTaken = Time.Now;
        if (takeDamageOff) return;
        if (skills >= FortificationSkill) damage -= damageReduction * damage;
        if (shieldAmount > 0)
        {
            // The shield takes the whole hit, however little of it is left.
            shieldAmount -= damage;
            ShowShield();
            return;
        }
        currentHealth -= damage;
        if (FloatingTextManager.Instance.Exists) FloatingTextManager.ShowNumber((int)damage, DamageOffset, DamageColor, Position.XY);
        ShowHealth();
        ShowDamage();
        if (currentHealth <= 0) GameManager.Instance.GameOver();
        else Flash(HurtTint);
        CheckHealthLesson();
    }

    /// <summary>Whether there is mana enough; the player is told when there is not.</summary>
    public bool HaveMana(int cost)
    {
        if (currentMana >= cost) return true;
        Alert(theUIUI?.ManaAlert());
        return false;
    }

    public void UseMana(int cost)
    {
        currentMana -= cost;
        ShowMana();
    }

    public void ShowNoVideoAlert(string message) => Alert(theUIUI?.VideoAlert(message));

    void RegenMana()
    {
        if (!TimeController.IsRunGame || currentMana >= maxMana) return;
        currentMana += GlobalValue.FortManaRecovery;
        ShowMana();
    }

    void Alert(IEnumerable<Wait>? alert)
    {
        if (alert is not null) Run(alert);
    }

    void ShowHealth() => Bars?.UpdateHealthbar(currentHealth, maxHealth);

    void ShowShield() => Bars?.UpdateShieldbar(shieldAmount, maxShield);

    void ShowMana() => Bars?.UpdateManabar(currentMana, maxMana);
}
