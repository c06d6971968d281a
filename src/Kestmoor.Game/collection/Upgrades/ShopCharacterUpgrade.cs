/*
 * Fills a row with one unit's numbers and takes coins for its upgrades. OnStart picks the marks
 * for arrows and weapon effect, makes the dots and calls Refresh; a purchase has characterID
 * upgrade itself, then calls Refresh again. Since characterID holds the level and the price, it
 * must be set before OnStart.
 */
namespace Kestmoor.Game;

/// <summary>A compact row that sells one unit's upgrades, with a dot for every level.</summary>
public sealed class ShopCharacterUpgrade : Component
{
    readonly List<Image> upgradeDots = [];

    public UpgradedCharacterParameter characterID = null!;
    public Text currentRangeDamage = null!, upgradeRangeDamageStep = null!, currentCritical = null!, upgradeCriticleStep = null!,
        price = null!;
    public Template dot = null!;
    public GameObject dotHoder = null!;
    public Sprite dotImageOn = null!, dotImageOff = null!;
    public GameObject doubleArrow = null!, poisonFX = null!, freezeFX = null!;

    bool IsMaxed => characterID.CurrentUpgrade == UpgradedCharacterParameter.Maxed;

    public void Upgrade()
    {
        // The maxed test comes first, so a maxed unit is charged nothing. If the coins can't be
        // spent, the row stays as it was, without a message.
        if (IsMaxed || !GlobalValue.SpendItem(CurrencyType.Coin, characterID.UpgradeCost)) return;
        SoundManager.PlaySfx(SoundManager.Instance?.soundUpgrade);
        characterID.UpgradeCharacter();
        Refresh();
    }

    protected override void OnStart()
    {
        doubleArrow.Active = characterID.numberOfArrow == NumberArrow.Double;
        poisonFX.Active = characterID.weaponEffect.effectType == WEAPON_EFFECT.POISON;
        freezeFX.Active = characterID.weaponEffect.effectType == WEAPON_EFFECT.FREEZE;
        // A limit of 0 still gives one dot. The number is settled here, as Refresh only swaps
        // sprites.
        int dots = Math.Max(1, characterID.UpgradeLimit(GlobalValue.GetEvolutionLevel(characterID.ID)));
        while (upgradeDots.Count < dots) upgradeDots.Add(dot.Instantiate(dotHoder).Get<Image>());
        Refresh();
    }

    void Refresh()
    {
        var (damage, weapon) = (characterID.Damage, characterID.weaponEffect);
        // Damage 20 with a weapon's 3 to 5 reads 23~25.
        currentRangeDamage.Value = FormattableString.Invariant($"DAMAGE: {damage + weapon.normalDamageMin}~{damage + weapon.normalDamageMax}");
        currentCritical.Value = FormattableString.Invariant($"CRIT: {characterID.criticalRate}%");
        price.Value = IsMaxed ? "MAX" : UnitSheet.Number(characterID.UpgradeCost);
        upgradeRangeDamageStep.Value = "+" + UnitSheet.Number(damage);
        upgradeCriticleStep.Value = "+" + UnitSheet.Number(characterID.criticalDamageMultipiler);
        upgradeRangeDamageStep.GameObject.Active = upgradeCriticleStep.GameObject.Active = !IsMaxed;
        // After 2 upgrades, dots 0 and 1 are lit; a maxed unit lights them all, whatever number
        // Maxed is.
        foreach (var (index, image) in upgradeDots.Index()) image.Sprite = IsMaxed || index < characterID.CurrentUpgrade ? dotImageOn : dotImageOff;
    }
}
