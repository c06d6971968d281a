namespace Kestmoor.Game;

/// <summary>A turret's card: it makes that turret the one that fights.</summary>
public sealed class TurretBoard : RosterCard
{
    protected override bool IsInUse(Hero hero) => IndexOf(hero) == GlobalValue.CurrentTurret;

    protected override void Choose(Hero hero)
    {
        UnmarkList();
        GlobalValue.CurrentTurret = IndexOf(hero);
        HeroDock._ins.SetActiveTurret();
    }

    static int IndexOf(Hero turret) => HeroDockManager.instance.allTurrets.IndexOf(turret);
}
