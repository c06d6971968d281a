using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Shows an aura round a unit for as long as its ability has it shooting harder.</summary>
sealed class ModeAura(Player_Archer unit, GameObject aura) : Component
{
    protected override void OnLateUpdate() =>
        aura.Active = unit.jaxAbilityisActive || unit.shadowHawkAbilityisActive || unit.isTurretAbilityActive;
}
