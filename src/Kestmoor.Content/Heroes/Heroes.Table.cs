using Kestmoor.Game;
using static Kestmoor.Content.HeroShots;

namespace Kestmoor.Content;

public static partial class Heroes
{
    // Id, damage, reload, critical percent, shot, sound.
    static HeroRow[] Table() =>
    [
        new("Maria", 40, 0.75f, 10, FrostArrow, Sfx.Bow),
        new("Windfeather", 32, 0.5f, 12, FeatherArrow, Sfx.Bow) { Pattern = NumberArrow.SpecialAttack },
        new("Luna", 46, 0.9f, 8, MoonOrb, Sfx.Magic) { Effect = WEAPON_EFFECT.FREEZE, EffectChance = 0.22f },
        new("Shadowhawk", 40, 0.65f, 18, ShadowArrow, Sfx.Bow) { CriticalTimes = 3 },
        new("Grandsir", 62, 1.0f, 10, StormOrb, Sfx.Magic),
        new("Diesel", 70, 1.45f, 10, Slug, Sfx.Cannon),
        new("Larsen", 58, 1.15f, 8, Rock, Sfx.Throw),
        new("Rigby", 38, 0.85f, 8, Flask, Sfx.Throw) { Effect = WEAPON_EFFECT.POISON, EffectChance = 0.4f },
        new("Celestria", 66, 0.8f, 15, Star, Sfx.Magic),
        new("Godric", 60, 1.2f, 10, Hammer, Sfx.Swing),
        new("Frostfire", 50, 0.75f, 12, TwinFlame, Sfx.Magic),
        new("Drakthor", 90, 1.25f, 12, Fireball, Sfx.Magic),
        new("Pyralis", 54, 0.85f, 12, Ember, Sfx.Magic),
        new("Zadak", 96, 1.6f, 20, Bullet, Sfx.Snipe) { CriticalTimes = 3 },
        new("Zephyr", 54, 0.75f, 12, WindOrb, Sfx.Zap),
        new("Nezuko", 32, 0.4f, 20, Kunai, Sfx.Throw),
        new("Jax", 20, 1.0f, 10, Bolt, Sfx.Crossbow) { Pattern = NumberArrow.Quadro },
        new("IceDragon", 80, 1.2f, 10, IceShard, Sfx.Magic) { Effect = WEAPON_EFFECT.FREEZE, EffectChance = 0.18f },

        new("Turret_1_CrossBow", 44, 1.0f, 10, Ballista, Sfx.Crossbow),
        new("Turret_2_Cannon", 82, 1.9f, 10, Cannonball, Sfx.Cannon),
        new("Turret_3_GatlingGun", 26, 0.15f, 10, Bullet, Sfx.Gatling),
        new("Turret_4_IceCannon", 76, 1.2f, 10, IceShard, Sfx.Cannon) { Effect = WEAPON_EFFECT.FREEZE, EffectChance = 0.2f },
    ];
}
