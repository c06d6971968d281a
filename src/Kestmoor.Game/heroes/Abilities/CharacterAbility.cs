namespace Kestmoor.Game;

/// <summary>A unit's ability: what it costs, how it is aimed and how long it holds time.</summary>
public sealed partial class CharacterAbility : Component
{
    public AbilityType type;
    public Sprite icon = null!;
    public int baseManaCost = 30;
    public float abilityCooldown = 10;

    /// <summary>The slow motion of a cast: so many seconds of real time, then so many of slowed time.</summary>
    public float abilityTimeStopDuration = 2, slowmotionTime;

    /// <summary>Whether the player aims it at a marker.</summary>
    public bool isDraggable;

    // WIRE abilities: the rest of the record, CalculateAttributes and the cast routines

    public int manaCost => baseManaCost;

    public Sprite GetIcon() => icon;

    public void endinbvoke() => CancelTimers();
}
