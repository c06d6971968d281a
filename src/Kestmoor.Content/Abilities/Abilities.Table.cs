using Kestmoor.Game;
using static Kestmoor.Content.AbilityZones;
using static Kestmoor.Game.AbilityTargetingType;
using static Kestmoor.Game.AbilityType;
using Fx = Kestmoor.Content.AbilityEffects;

namespace Kestmoor.Content;

public static partial class Abilities
{
    // Unit, kind, mana, cooldown, damage multiple, sound.
    static AbilityRow[] Table() =>
    [
        new("Maria", ColdArrow, 30, 12, 7.5f, Sfx.Frost) { Aim = Circle, Effect = Fx.FrostBurst, Zone = Burst },
        new("Windfeather", RedArrow, 30, 12, 8.5f, Sfx.Barrage) { Aim = Circle, Effect = Fx.ArrowRain, Zone = Burst },
        new("Luna", IceWall, 35, 16, 5, Sfx.Frost) { Aim = OrientedLane, Effect = Fx.IcePillar, Zone = Wall, Lasts = 3 },
        new("Shadowhawk", DoubleArrow, 30, 18, 0, Sfx.Barrage) { Aura = Palette.Purple },
        new("Grandsir", Thunder, 40, 16, 4.6f, Sfx.Thunder) { Aim = OrientedLane, Effect = Fx.Thunderbolt, Zone = Storm, Lasts = 1.2f },
        new("Diesel", BombCannon, 35, 14, 3.9f, Sfx.Cannon) { Aim = Circle, Effect = Fx.Shell, Zone = Burst },
        new("Larsen", Dynamite, 30, 13, 5, Sfx.Explosion) { Aim = Circle, Effect = Fx.Blast, Missile = Fx.DynamiteStick, Zone = Burst },
        new("Rigby", Cocktail, 30, 14, 5.6f, Sfx.Poison)
            { Aim = Circle, Effect = Fx.Spill, Missile = Fx.Bottle, Zone = Burst, Lasts = Fx.SpillSeconds },
        new("Celestria", Seek, 45, 18, 0.6f, Sfx.Seek) { Effect = Fx.ShootingStar },
        new("Godric", ShockWave, 40, 18, 2, Sfx.Smash) { Effect = Fx.Wave, Zone = Front },
        new("Frostfire", Seek, 35, 16, 2.7f, Sfx.Seek) { Effect = Fx.SeekingFlame },
        new("Drakthor", DragonBreath, 55, 24, 2.1f, Sfx.DragonFire) { Effect = Fx.DragonFlame, Zone = Breath },
        new("Pyralis", Fire, 35, 14, 3.7f, Sfx.Fire) { Aim = ForwardLane, Effect = Fx.FireLane, Zone = Lane },
        new("Zadak", Sniper, 40, 15, 3, Sfx.Charge) { Aim = ForwardLane, Effect = Fx.Mine, Missile = Fx.Gyrocopter, Zone = Crater },
        new("Zephyr", LightningBolt, 45, 18, 1.7f, Sfx.Thunder) { Effect = Fx.BoltImpact, Missile = Fx.Bolt, Zone = Crater },
        new("Nezuko", KunaiBarrage, 35, 15, 1.1f, Sfx.Throw) { Missile = Fx.Kunai },
        new("Jax", CoverFire, 35, 20, 0, Sfx.Barrage) { Aura = Palette.Gold },
        new("IceDragon", FrostBreath, 55, 24, 1.7f, Sfx.DragonFrost) { Effect = Fx.DragonFrost, Zone = Breath },

        new("Turret_1_CrossBow", CrossBow, 25, 20, 0, Sfx.Barrage) { Aura = Palette.Green },
        new("Turret_2_Cannon", Cannon, 25, 16, 0, Sfx.Charge) { Aura = Palette.Red },
        new("Turret_3_GatlingGun", GatlinGun, 30, 16, 0, Sfx.Charge) { Aura = Palette.Gold },
        new("Turret_4_IceCannon", IceBlast, 35, 18, 0, Sfx.Frost) { Aura = Palette.Blue, Effect = Fx.IcePillar },

        new("General_Grayson", SuperSlash, 40, 14, 8, Sfx.Slash) { Zone = Slash, Lasts = 0.6f },
        new("Leonidas", Spin, 40, 14, 9, Sfx.Spin) { Zone = Whirl, Lasts = 0.8f },
        new("Aetherantler", Resurrect, 40, 14, 0, Sfx.Heal) { Effect = Fx.Blessing },
        new("Solguard", SuperSlash, 40, 14, 9, Sfx.Slash) { Zone = Slash, Lasts = 0.6f },
        new("Sigen", SuperSmash, 40, 14, 4, Sfx.Smash) { Missile = Fx.Quake, Zone = Tremor },
    ];
}
