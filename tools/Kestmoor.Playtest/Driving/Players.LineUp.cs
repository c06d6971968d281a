using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

public static partial class Players
{
    /// <summary>Owns these heroes and has them on the platforms, in order; an empty id leaves a platform empty.</summary>
    public static void Fielding(params string[] heroes)
    {
        foreach (string id in heroes.Where(id => id != "")) Own(id);
        GlobalValue.FortUnlockedPlatforms = HeroDockManager.SlotCount;
        GlobalValue.HeroDockSavedCurrentHeroes =
            string.Join('-', Enumerable.Range(0, HeroDockManager.SlotCount).Select(slot => $"{slot}*{heroes.ElementAtOrDefault(slot)}"));
    }

    public static void WithTurret(int index)
    {
        Own(Roster.Turrets[index].Id);
        GlobalValue.CurrentTurret = index;
    }

    /// <summary>Fields one hero, turret or support hero, and no heroes beside it.</summary>
    public static void Only(RosterUnit unit)
    {
        Own(unit.Id);
        Fielding(Roster.Heroes.Contains(unit) ? [unit.Id] : []);
        if (Roster.Turrets.Contains(unit)) WithTurret(Roster.Turrets.ToList().IndexOf(unit));
        GlobalValue.HeroDockSavedCurrentSupport = Roster.Groups.FirstOrDefault(group => group.Leader == unit)?.Id ?? "";
    }

    static void Own(string id)
    {
        GlobalValue.SetHeroIsUnlocked(id, 1);
        GlobalValue.SetEvolutionLevel(id, Math.Max(1, GlobalValue.GetEvolutionLevel(id)));
    }
}
