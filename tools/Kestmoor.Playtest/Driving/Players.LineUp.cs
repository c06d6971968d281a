using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

public static partial class Players
{
    /// <summary>Owns these heroes and has them on the platforms, in order; an empty id leaves a platform empty.</summary>
    public static void Fielding(params string[] heroes)
    {
        var placed = heroes.Index().Where(hero => hero.Item != "").ToList();
        foreach (var (_, id) in placed) Own(id);
        GlobalValue.FortUnlockedPlatforms = HeroDockManager.SlotCount;
        GlobalValue.HeroDockSavedCurrentHeroes = string.Join('-', placed.Select(hero => $"{hero.Index}*{hero.Item}"));
    }

    public static void WithTurret(int index)
    {
        Own(Roster.Turrets[index].Id);
        GlobalValue.CurrentTurret = index;
    }

    static void Own(string id)
    {
        GlobalValue.SetHeroIsUnlocked(id, 1);
        GlobalValue.SetEvolutionLevel(id, Math.Max(1, GlobalValue.GetEvolutionLevel(id)));
    }
}
