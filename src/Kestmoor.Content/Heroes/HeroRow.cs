using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>The shooting of one hero or turret before any upgrade.</summary>
/// <param name="Id">Its id in the roster.</param>
/// <param name="Damage">The mean damage of one shot.</param>
/// <param name="Reload">Seconds between a volley and the start of the next.</param>
/// <param name="Critical">The chance of a critical volley, in percent.</param>
/// <param name="Shot">What it fires.</param>
/// <param name="Sound">How that sounds.</param>
sealed record HeroRow(string Id, int Damage, float Reload, float Critical, Template<ArrowProjectile> Shot, Sound Sound)
{
    public NumberArrow Pattern { get; init; }

    public int CriticalTimes { get; init; } = 2;

    public WEAPON_EFFECT Effect { get; init; }

    /// <summary>The chance that a hit freezes or poisons.</summary>
    public float EffectChance { get; init; }
}
