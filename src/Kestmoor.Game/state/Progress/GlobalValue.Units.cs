/*
 * Stores the hero and support line-ups as texts, and ownership, stars and upgrades as numbers for
 * each unit id. A unit's keys come from the KeyFamily tables, which join the id and a suffix, so
 * heroes, turrets and supports share one set of keys and their ids must not clash. The values are
 * independent and unchecked: unlocking a unit, for example, does not give it its first star.
 */
namespace Kestmoor.Game;

// The line-up, and each unit's ownership and levels by its id.
public static partial class GlobalValue
{
    public const string SavedCurrentHeroesKey = "SavedCurrentHeroes";
    public const string SavedCurrentSupportKey = "SavedCurrentSupport";

    /// <summary>
    /// For the id "Maria" the key is "MariaisUnlocked". Changing a suffix would make every unit
    /// read as if nothing had been stored.
    /// </summary>
    static readonly KeyFamily Unlocked = new("isUnlocked");
    static readonly KeyFamily Evolution = new("EvolutionLevel");
    /// <summary>
    /// Holds the coin-upgrade level, although the suffix speaks of health.
    /// </summary>
    static readonly KeyFamily Upgrade = new("upgradeHealthCurrent");
    static readonly KeyFamily UpgradedDamage = new("UpgradedDamage");
    static readonly KeyFamily RangeDamage = new("UpgradeRangeDamage");
    static readonly KeyFamily CriticalDamage = new("UpgradeCriticalDamage");

    /// <summary>The line-up as "0*Maria-1*-2*...", or null before the first change.</summary>
    public static string? HeroDockSavedCurrentHeroes
    {
        get => Store.GetString(SavedCurrentHeroesKey, null);
        set => Store.SetString(SavedCurrentHeroesKey, value);
    }

    /// <summary>
    /// Empty before the first change, whereas the hero line-up is null then; the two need different
    /// tests.
    /// </summary>
    public static string HeroDockSavedCurrentSupport
    {
        get => Store.GetString(SavedCurrentSupportKey);
        set => Store.SetString(SavedCurrentSupportKey, value);
    }

    /// <summary>1 when the hero, turret or support is owned.</summary>
    public static int GetHeroIsUnlocked(string id) => Store.GetInt(Unlocked[id]);

    public static void SetHeroIsUnlocked(string id, int value) => Store.SetInt(Unlocked[id], value);

    /// <summary>The unit's stars: 0 while locked, then 1 to 6.</summary>
    public static int GetEvolutionLevel(string id) => Store.GetInt(Evolution[id]);

    /// <summary>
    /// The range of 0 to 6 is not enforced here, so callers must stop at the top star.
    /// </summary>
    public static void SetEvolutionLevel(string id, int value) => Store.SetInt(Evolution[id], value);

    /// <summary>The unit's coin-upgrade level, counted from 0.</summary>
    public static int GetCharacterCurrentUpgrade(string id) => Store.GetInt(Upgrade[id]);

    public static void SetCharacterCurrentUpgrade(string id, int value) => Store.SetInt(Upgrade[id], value);

    public static int GetUpgradedDamage(string id) => Store.GetInt(UpgradedDamage[id]);

    public static void SetUpgradedDamage(string id, int value) => Store.SetInt(UpgradedDamage[id], value);

    public static int GetCharacterRangeDamageUpgrade(string id) => Store.GetInt(RangeDamage[id]);

    public static void SetCharacterRangeDamageUpgrade(string id, int value) => Store.SetInt(RangeDamage[id], value);

    /// <summary>
    /// The caller supplies the value for a unit without an upgrade, as no single default is kept
    /// here. It is not stored by the read, and a stored 0 wins over it.
    /// </summary>
    public static float GetCharacterCriticalDamageUpgrade(string id, float defaultCritical) =>
        Store.GetFloat(CriticalDamage[id], defaultCritical);

    public static void SetCharacterCriticalDamageUpgrade(string id, float value) => Store.SetFloat(CriticalDamage[id], value);
}
