namespace Kestmoor.Game;

/// <summary>A player unit's numbers that grow with its stored upgrade level and evolution. They are worked out on every read.</summary>
public sealed class UpgradedCharacterParameter : Component
{
    /// <summary>What <see cref="CurrentUpgrade"/> reads once the unit has passed its evolution's cap.</summary>
    public const int Maxed = -1;

    const string Achievement = "AchievementUpgradeHero";
    const float DamagePerEvolution = 1.2f;
    const float DamagePerUpgrade = 1.05f;

    public string ID = "unique ID";
    public int price = 50;

    /// <summary>The chance of a critical volley, in percent.</summary>
    public float criticalRate = 0.1f;

    public int criticalDamageMultipiler = 2;

    /// <summary>Counts towards <see cref="Power"/> only.</summary>
    public float fireRate = 0.82f;

    public NumberArrow numberOfArrow;
    public WeaponEffect weaponEffect = new();

    public int CurrentUpgrade
    {
        get => StoredUpgrade > UpgradeLimit(Evolution) ? Maxed : StoredUpgrade;
        set => GlobalValue.SetCharacterCurrentUpgrade(ID, value);
    }

    public int UpgradeCost => TurretUpgradeCost(CurrentUpgrade);

    public int Damage => CalculateUpgradedDamage(StoredUpgrade);

    public int UpgradeRangeDamage => Damage;

    public int EvolvedDamage => CalculateEvolvedDamage(Evolution);

    public int CritDamage => criticalDamageMultipiler;

    public float CritRate => criticalRate;

    public int Power => Maths.RoundToInt(fireRate * (criticalRate / 100 + 1) * Damage);

    int StoredUpgrade => GlobalValue.GetCharacterCurrentUpgrade(ID);

    int Evolution => GlobalValue.GetEvolutionLevel(ID);

    public int UpgradeLimit(int currentEvoLevel) => UpgradeCurves.Cap(currentEvoLevel);

    public int TurretUpgradeCost(int currentLevel) => UpgradeCurves.Cost(currentLevel);

    public int CalculateEvolvedDamage(int currentEvoLevel) =>
        UpgradeCurves.Grow((weaponEffect.normalDamageMin + weaponEffect.normalDamageMax) / 2, DamagePerEvolution, currentEvoLevel - 1);

    public int CalculateUpgradedDamage(int currentUpgrade) => UpgradeCurves.Grow(EvolvedDamage, DamagePerUpgrade, currentUpgrade);

    /// <summary>One level up, unless the unit is maxed. The caller has charged the coins.</summary>
    public void UpgradeCharacter()
    {
        if (CurrentUpgrade == Maxed) return;
        CurrentUpgrade++;
        if (GlobalValue.GetQuestProgress(Achievement) < CurrentUpgrade) GlobalValue.SetQuestProgress(Achievement, CurrentUpgrade);
    }
}
