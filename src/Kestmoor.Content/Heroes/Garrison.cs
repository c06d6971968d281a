using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Those who man the fortress, in a battle and in the idle battle.</summary>
public static class Garrison
{
    /// <summary>How far from the lookout heroes and turrets see.</summary>
    public const float Range = 16.6f;

    /// <summary>Over the units and under a caster.</summary>
    public const int DarknessOrder = 10;

    static readonly Vector2 Lookout = new(-11, 9.5f);

    /// <summary>The seven platforms, the four turrets, the drop points and the darkness of a cast.</summary>
    /// <param name="holdFire">How much nearer than usual enemies may come before they are shot at.</param>
    public static GameObject Build(float holdFire = 0)
    {
        var manager = new CharacterManager { spawnPoints = SupportControls.DropPoints(), soundDrop = Sfx.SupportHorn };
        var lookout = new GameObject("Lookout").At(Lookout.X - holdFire, Lookout.Y);
        // Depth keeps the lower rows in front of the upper ones.
        var platforms = Battlefield.Platforms.Select((place, slot) => new GameObject($"Platform {slot}").At(place.X, place.Y, place.Y / 100)
            .With(new AddAndUpgradePlayer { layer = Battlefield.HeroOrder, lookout = lookout }));
        manager.turrets = [.. Roster.Turrets.Select(turret => Heroes.Find(turret.Id)!.Build()
            .At(Battlefield.TurretPoint.X, Battlefield.TurretPoint.Y, 1).Hidden())];
        foreach (var turret in manager.turrets) turret.Get<CheckTargetHelper>().checkPoint = lookout;

        return new GameObject("CharacterManager").With(manager).Holding(
            new GameObject("Platforms").Holding([lookout, .. platforms]),
            new GameObject("Turrets").Holding(manager.turrets),
            new GameObject("DropPoints").Holding(manager.spawnPoints),
            new GameObject("Darkness").At(-1, Battlefield.ViewY).Sized(26, 13).Hidden()
                .With(new Image { Color = Palette.Dim.WithAlpha(0), Order = DarknessOrder }).Out(out manager.abilityDarkenEnvironment));
    }
}
