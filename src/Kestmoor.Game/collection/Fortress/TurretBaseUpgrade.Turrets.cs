/*
 * Runs the turret page around one index, currentTurret. A banner's tap sets it through
 * ChangeTurretInfo, and the upgrade, evolve and reset actions work on the turret it points to.
 * UnitPurchases decides whether each action succeeds, and only then does ShowTurretChange play the
 * effect and have SetTurretInfo redraw the page.
 */
namespace Kestmoor.Game;

// The turret page.
public sealed partial class TurretBaseUpgrade
{
    const int TurretLessonStep = 4;

    readonly List<TurretBanner> turretBanners = [];

    public readonly UnitSheet sheet = new();

    /// <summary>The turret on show, as an index into <see cref="HeroDockManager.allTurrets"/>.</summary>
    public int currentTurret;

    public Text nameText = null!, levelText = null!;
    public GameObject ResetButtens = null!;
    public Template<TurretBanner> turretBanner = null!;
    public ScrollView scrollRectTurret = null!;

    /// <summary>
    /// Looked up at each use, so it follows currentTurret, which must be a valid index into
    /// allTurrets.
    /// </summary>
    Hero turret => HeroDockManager.instance.allTurrets[currentTurret];

    public void ChangeTurretInfo(int index)
    {
        currentTurret = index;
        SetTurretInfo();
    }

    public void SetTurretInfo()
    {
        sheet.Show(turret);
        sheet.ShowFigure(turret);
        (nameText.Value, levelText.Value) = (turret.description, UnitSheet.Number(turret.UpgradeLevel + 1));
        ResetButtens.Active = turret.UpgradeLevel >= 1 && GlobalValue.Tutorial_Upgrade != TurretLessonStep;
        foreach (var (index, unit) in HeroDockManager.instance.allTurrets.Index())
        {
            // Banners are made once and reused: with three turrets the first call adds at 0, 1 and
            // 2, and the next adds none.
            if (index == turretBanners.Count) turretBanners.Add(turretBanner.Instantiate(scrollRectTurret.Content));
            turretBanners[index].SetInfo(this, unit);
            // Must follow SetInfo, which sets the hero that the badges are read from.
            turretBanners[index].ShowBadges();
        }
    }

    public void UpgradeTurret()
    {
        if (!turret.IsOwned) return;
        if (!UnitPurchases.Upgrade(turret, () => Bannerdirect.Coin(2), Bannerdirect.Turret, "Evolue Your turret to Upgrade further")) return;
        SoundManager.PlaySfx(Clips[UpgradeClip], valume);
        ShowTurretChange();
    }

    public void UnlockEvolveTurret()
    {
        // Read before Evolve, since a successful unlock changes the ownership that it tests.
        bool joins = !turret.IsOwned;
        if (!UnitPurchases.Evolve(turret, () => Bannerdirect.Fragment(heros: false), "Unlocked_Turret_")) return;
        SoundManager.PlaySfx(Clips[EvolveClip], valume);
        if (joins) SoundManager.PlaySfx(Clips[UnlockClip], valume);
        ShowTurretChange();
        GPGManager.FireStoreSaveMethod();
    }

    /// <summary>Asks first when <paramref name="banner"/> is set; the banner's answer comes back here without it.</summary>
    public void ResetUpgrades(bool banner)
    {
        if (banner) Bannerdirect.Rest();
        // The asking call ends here, and at upgrade level 0 the chain stops before Reset is tried.
        if (banner || turret.UpgradeLevel < 1 || !UnitPurchases.Reset(turret, "Insufficient Gem")) return;
        Time.Scale = 1;
        ShowTurretChange();
        GPGManager.FireStoreSaveMethod();
    }

    void ShowTurretChange()
    {
        vfxTurret.Play();
        SetTurretInfo();
    }
}
