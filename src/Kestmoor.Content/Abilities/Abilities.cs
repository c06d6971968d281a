/*
 * Turns the rows of the ability table into what a unit needs to cast: an icon, a CharacterAbility
 * component and a state machine. Record copies a row into the component; Equip adds that component
 * to the body, adjusts it and then binds its methods to animation events by name. The dragons and
 * Nezuko get machines built here, because their clips raise events for their own attacks, while
 * other units take the hero machine of their figure.
 */
using System.Text.Json;
using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>Gives each unit its ability.</summary>
public static partial class Abilities
{
    /// <summary>From take-off until the dragon is back on its platform.</summary>
    const float FlightSeconds = 7.5f;

    /// <summary>
    /// The Id is the key, so a second row for the same unit would throw here and stop the whole
    /// class from loading. A unit without a row throws on lookup in IconOf, Record and Equip.
    /// </summary>
    static readonly Dictionary<string, AbilityRow> ById = Table().ToDictionary(row => row.Id);

    /// <summary>
    /// Built once and shared by the units with that id. Equip also tests these keys to choose the
    /// time stop, so an entry added here changes that too.
    /// </summary>
    static readonly Dictionary<string, StateMachine> OwnMachines = new()
    {
        ["Drakthor"] = Flying("Drakthor", nameof(CharacterAbility.DragonsFire), breathSeconds: 3.9f),
        ["IceDragon"] = Flying("IceDragon", nameof(CharacterAbility.DragonsFrost), breathSeconds: 2.4f),
        ["Nezuko"] = Barrage("Nezuko"),
    };

    /// <summary>
    /// The icon's name comes from the kind, not the unit: ColdArrow gives "abilities/cold-arrow",
    /// and Celestria and Frostfire, both Seek, share one icon. Renaming a kind therefore needs its
    /// picture renamed.
    /// </summary>
    public static Sprite IconOf(string unitId) => "abilities/" + JsonNamingPolicy.KebabCaseLower.ConvertName(ById[unitId].Type.ToString());

    /// <summary>A hero's or a turret's state machine; some abilities need an animation of their own.</summary>
    public static StateMachine MachineOf(string unitId) =>
        OwnMachines.GetValueOrDefault(unitId) ?? UnitMachines.Hero(Roster.Unit(unitId).Figure);

    /// <summary>
    /// Effect, Missile and Zone may be null in spite of the exclamation marks; Shadowhawk's row,
    /// for one, has none of the three.
    /// </summary>
    public static CharacterAbility Record(string unitId)
    {
        var row = ById[unitId];
        return new CharacterAbility
        {
            type = row.Type,
            icon = IconOf(unitId),
            baseManaCost = row.Mana,
            abilityCooldown = row.Cooldown,
            multiply = row.Times,
            duration = row.Lasts,
            zoneSpeed = AbilityEffects.WaveSpeed,
            isDraggable = row.Aim is not null,
            isZoneBased = row.Type == AbilityType.Sniper,
            vfx = row.Effect!,
            throwable = row.Missile!,
            abilityZone = row.Zone!,
            AbilitySound = row.Sound,
            abilityTimeStopDuration = 0.8f,
            shakeStrength = 0.12f,
        };
    }

    public static void Equip(Player_Archer unit, GameObject body, string id)
    {
        var ability = body.Add(Record(id));
        unit.abilityTargetingType = ById[id].Aim ?? AbilityTargetingType.Circle;
        // What is thrown makes its sound where it lands.
        bool lands = ability.type is AbilityType.Dynamite or AbilityType.Cocktail;
        (ability.PreAbilitySound, ability.AdditionalAbilitySound) = (Sfx.Charge, Sfx.Throw);
        if (unit.isTurret) ability.abilityTimeStopDuration = 0;
        // Leaves the two dragons, as Nezuko's kind is excluded and she keeps the 0.8 from Record.
        if (OwnMachines.ContainsKey(id) && ability.type != AbilityType.KunaiBarrage) ability.abilityTimeStopDuration = 3;
        if (ById[id].Aura is { } color)
        {
            var aura = AbilityEffects.Aura(color);
            body.Holding(aura).With(new ModeAura(unit, aura));
        }
        // The keys must match the event names in the clips letter for letter, since that text is
        // the only link. For dynamite and cocktail the ordinary sound event is bound to the
        // throwing sound instead.
        unit.overrideAnimator!
            .On(nameof(ability.PreAbilitySoundEvent), ability.PreAbilitySoundEvent)
            .On(nameof(ability.AbilitySoundEvent), lands ? ability.AdditionalAbilitySoundEvent : ability.AbilitySoundEvent)
            .On(nameof(ability.ResetKunaiPath), ability.ResetKunaiPath)
            .On(nameof(ability.DragonsFire), ability.DragonsFire)
            .On(nameof(ability.DragonsFrost), ability.DragonsFrost);
    }

    static StateMachine Flying(string id, string breath, float breathSeconds)
    {
        const float Beat = 0.25f, BreathStart = 0.6f;
        // Alternates two values every quarter second and starts and ends at 0. With 7.5 seconds
        // there are 29 beats between the ends: Beats(-28, 30) gives -28 at 0.25, 30 at 0.5, and so
        // on to -28 at 7.25.
        Keyframe[] Beats(float up, float down) =>
            [(0, 0), .. Enumerable.Range(1, (int)(FlightSeconds / Beat) - 1)
                .Select(beat => new Keyframe(beat * Beat, beat % 2 == 0 ? down : up)), (FlightSeconds, 0)];
        // Drakthor's 3.9 seconds of breath open the jaw from 0.3 to 0.6, hold it until 4.5 and
        // close it by 4.9, well before he lands.
        Keyframe[] Breathing(float degrees) =>
            [(0.3f, 0), (BreathStart, degrees), (BreathStart + breathSeconds, degrees), (1 + breathSeconds, 0)];
        Keyframe[] Airborne(float degrees) => [(0, 0), (0.4f, degrees), (FlightSeconds - 0.5f, degrees), (FlightSeconds, 0)];

        var flight = new Clip("Ability", FlightSeconds)
            .Turn("wing-front", Beats(-28, 30)).Turn("wing-back", Beats(-22, 26)).Turn("tail", Beats(8, -8))
            .Bone(Clip.Root, Channel.Y, Beats(0, 10))
            .Turn("torso", Airborne(-18)).Turn("leg-front", Airborne(-24)).Turn("leg-back", Airborne(-24))
            .Turn("head", Breathing(-14)).Turn("jaw", Breathing(-26))
            .Event(0, "PreAbilitySoundEvent").Event(0.05f, "SkillEvent").Event(BreathStart, "AbilitySoundEvent").Event(BreathStart, breath);
        return UnitMachines.BuildHero(FigureClips.Of(Roster.Unit(id).Figure), flight);
    }

    /// <summary>
    /// Keeps the figure's own ability clip and only adds events: the path is reset at 0, before
    /// three throws that each raise the skill and its sound.
    /// </summary>
    static StateMachine Barrage(string id)
    {
        var moves = FigureClips.Of(Roster.Unit(id).Figure);
        float[] throws = [0.5f, 0.65f, 0.8f];
        return UnitMachines.BuildHero(moves, UnitMachines.State(moves.Ability, "Ability",
            [(0, "ResetKunaiPath"), (0, "PreAbilitySoundEvent"),
                .. throws.SelectMany(at => new[] { (at, "SkillEvent"), (at, "AbilitySoundEvent") })]));
    }
}
