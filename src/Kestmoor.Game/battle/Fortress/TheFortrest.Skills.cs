namespace Kestmoor.Game;

public sealed partial class TheFortrest
{
    // How many skills must be unlocked for each.
    const int LastStandSkill = 1, FortificationSkill = 2, ShieldSkill = 3, BurningGroundSkill = 4;

    const int LastStandHeals = 5;
    const float LastStandShare = 0.25f, LastStandHealShare = 0.03f;
    const float damageReduction = 0.15f;
    const float ShieldShare = 0.1f, ShieldDelay = 10;
    const float FirstBurnDelay = 5, BurnPeriod = 3;

    /// <summary>A tick of the burning ground, which every enemy on foot listens to.</summary>
    public static readonly Signal BurningGroundDps = new();

    public float maxShield, shieldAmount;
    int skills;
    bool isImmportalityUsed;
    float lastHitTaken;

    void UseSkills()
    {
        if (skills >= LastStandSkill && !isImmportalityUsed && HealthShare <= LastStandShare) Run(Immortality());
        // A fallen wall raises no shield: a tenth of its health below zero would be a shield that the bar draws full.
        if (skills >= ShieldSkill && Time.Now - lastHitTaken >= ShieldDelay && currentHealth > 0) Fortification();
    }

    void Fortification()
    {
        maxShield = shieldAmount = currentHealth * ShieldShare;
        ShowShield();
    }

    IEnumerable<Wait> Immortality()
    {
        isImmportalityUsed = takeDamageOff = true;
        for (int heal = 0; heal < LastStandHeals; heal++)
        {
            Restore(Maths.RoundToInt(maxHealth * LastStandHealShare));
            yield return Wait.Seconds(1);
        }
        takeDamageOff = false;
    }

    void Restore(float health)
    {
        currentHealth += health;
        ShowHealth();
        // The heals of a last stand that began as the wall fell leave it fallen for the rest of the lost battle.
        if (GameManager.Instance.State != GameManager.GameState.GameOver) ShowDamage();
    }
}
