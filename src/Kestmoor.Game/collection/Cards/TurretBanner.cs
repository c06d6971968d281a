/*
 * Ties an entry to a turret by its sibling index, so the banners must stand in the order of the
 * turrets they show.
 */
namespace Kestmoor.Game;

/// <summary>A turret's entry on the fortress screen.</summary>
public sealed class TurretBanner : UnitBanner
{
    public GameObject selectedIndicator = null!;

    public void SetInfo(TurretBaseUpgrade screen, Hero turret)
    {
        selectedIndicator.Active = screen.currentTurret == GameObject.SiblingIndex;
        Show(turret, turret.IsOwned, () =>
        {
            SoundManager.Click();
            screen.ChangeTurretInfo(GameObject.SiblingIndex);
        });
    }
}
