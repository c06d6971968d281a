using Kestmoor.Content;
using Kestmoor.Game;

namespace Kestmoor.Playtest;

/// <summary>Every ability in mid-cast.</summary>
public sealed class AbilityShots : IShotSet
{
    public IEnumerable<Shot> Shots => Roster.All.Select(unit => new Shot("ability-" + unit.Id, () =>
    {
        var trial = new AbilityTrial(unit);
        if (trial.IsSupport) trial.Drop();
        trial.Cast();
        // Kinds that only change how the unit shoots have no zone to wait for.
        trial.Game.RunUntil(() => Scenes.Find<AbilityZone>() is not null, unit.Id == "Aetherantler" ? 0.9f : 2.6f);
        trial.Game.Run(unit.Id switch
        {
            "Nezuko" or "Frostfire" => 0.06f,
            "Godric" or "Grandsir" or "Zephyr" or "Drakthor" or "IceDragon" => 1.25f,
            "Zadak" => 1.7f,
            "Luna" => 0.9f,
            _ => trial.IsSupport ? 0.45f : 0.25f,
        });
        return trial.Game;
    }));
}
