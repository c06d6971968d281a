using Kestmoor.Game;
using static Kestmoor.Game.AbilityTargetingType;
using static Kestmoor.Game.AbilityType;

namespace Kestmoor.Content;

/// <summary>Gives each unit its ability.</summary>
public static partial class Abilities
{
    // WIRE abilities: the full table (damage, timing, zones, effects, sounds) in place of this one

    // Kind, icon, mana, cooldown, and the markers that it is aimed at.
    static readonly Dictionary<string, (AbilityType Type, string Icon, int Mana, float Cooldown, AbilityTargetingType? Aim)> Table = new()
    {
        ["Maria"] = (ColdArrow, "cold-arrow", 30, 12, Circle),
        ["Windfeather"] = (RedArrow, "red-arrow", 30, 12, Circle),
        ["Luna"] = (IceWall, "ice-wall", 35, 16, OrientedLane),
        ["Shadowhawk"] = (DoubleArrow, "double-arrow", 30, 18, null),
        ["Grandsir"] = (Thunder, "thunder", 40, 16, OrientedLane),
        ["Diesel"] = (BombCannon, "bomb-cannon", 35, 14, Circle),
        ["Larsen"] = (Dynamite, "dynamite", 30, 13, Circle),
        ["Rigby"] = (Cocktail, "cocktail", 30, 14, Circle),
        ["Celestria"] = (Seek, "seek", 45, 18, null),
        ["Godric"] = (ShockWave, "shock-wave", 40, 18, null),
        ["Frostfire"] = (Seek, "seek", 35, 16, null),
        ["Drakthor"] = (DragonBreath, "dragon-breath", 55, 24, null),
        ["Pyralis"] = (Fire, "fire", 35, 14, ForwardLane),
        ["Zadak"] = (Sniper, "sniper", 40, 15, ForwardLane),
        ["Zephyr"] = (LightningBolt, "lightning-bolt", 45, 18, null),
        ["Nezuko"] = (KunaiBarrage, "kunai-barrage", 35, 15, null),
        ["Jax"] = (CoverFire, "cover-fire", 35, 20, null),
        ["IceDragon"] = (FrostBreath, "frost-breath", 55, 24, null),
        ["Turret_1_CrossBow"] = (CrossBow, "cross-bow", 25, 20, null),
        ["Turret_2_Cannon"] = (Cannon, "cannon", 30, 20, null),
        ["Turret_3_GatlingGun"] = (GatlinGun, "gatlin-gun", 35, 20, null),
        ["Turret_4_IceCannon"] = (IceBlast, "ice-blast", 40, 22, null),
    };

    public static void Equip(Player_Archer unit, GameObject body, string id)
    {
        var (type, icon, mana, cooldown, aim) = Table[id];
        unit.abilityTargetingType = aim ?? Circle;
        body.Add(new CharacterAbility
        {
            type = type,
            icon = "abilities/" + icon,
            baseManaCost = mana,
            abilityCooldown = cooldown,
            isDraggable = aim is not null,
            abilityTimeStopDuration = unit.isTurret ? 0 : 1,
        });
        unit.overrideAnimator!
            .On("PreAbilitySoundEvent", () => unit.PlaySound(Sfx.Charge, 0.5f))
            .On("AbilitySoundEvent", () => unit.PlaySound(Sfx.Magic, 0.5f));
    }
}
