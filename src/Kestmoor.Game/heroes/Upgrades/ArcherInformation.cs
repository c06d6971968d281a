namespace Kestmoor.Game;

/// <summary>A unit's stats card, which fills itself once when it opens: its price, its damage range, and which kinds of shot it has.</summary>
public sealed class ArcherInformation : Component
{
    static readonly Color Unlit = Color.Black.WithAlpha(0.25f);

    public UpgradedCharacterParameter upgradedCharacterID = null!;
    public Text priceTxt = null!;
    public Text damageTxt = null!;
    public Image doubleIco = null!;
    public Image iceIco = null!;
    public Image poisonIco = null!;

    protected override void OnStart()
    {
        var unit = upgradedCharacterID;
        var weapon = unit.weaponEffect;
        // The range that a shot really deals: the upgraded damage, spread as widely as the weapon's own.
        int damage = unit.UpgradeRangeDamage, spread = (weapon.normalDamageMax - weapon.normalDamageMin) / 2;
        priceTxt.Value = FormattableString.Invariant($"EXP = {unit.price}");
        damageTxt.Value = FormattableString.Invariant($"Damage = {damage - spread}~{damage + spread}");
        Light(doubleIco, unit.numberOfArrow == NumberArrow.Double);
        Light(iceIco, weapon.effectType == WEAPON_EFFECT.FREEZE);
        Light(poisonIco, weapon.effectType == WEAPON_EFFECT.POISON);
    }

    static void Light(Image icon, bool lit) => icon.Color = lit ? Color.White : Unlit;
}
