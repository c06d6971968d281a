using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>One unit's ability.</summary>
/// <param name="Id">The unit's id in the roster.</param>
/// <param name="Type">The kind.</param>
/// <param name="Mana">What a cast costs.</param>
/// <param name="Cooldown">Seconds between two casts.</param>
/// <param name="Times">The damage of each hit, as a multiple of the unit's own.</param>
/// <param name="Sound">Played when it is let go, or where it lands.</param>
sealed record AbilityRow(string Id, AbilityType Type, int Mana, float Cooldown, float Times, Sound Sound)
{
    /// <summary>The markers that it is aimed at; without any it is cast by a tap.</summary>
    public AbilityTargetingType? Aim { get; init; }

    /// <summary>The seconds that its zone lasts.</summary>
    public float Lasts { get; init; } = 0.25f;

    /// <summary>For a kind that changes how the unit shoots: the colour that it glows in meanwhile.</summary>
    public Color? Aura { get; init; }

    public Template? Effect { get; init; }

    public Template? Missile { get; init; }

    public Template<AbilityZone>? Zone { get; init; }
}
