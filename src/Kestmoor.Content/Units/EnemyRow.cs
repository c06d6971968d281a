using System.Text.Json;

namespace Kestmoor.Content;

/// <summary>One enemy's own numbers. A wave may replace its health, damage and speed.</summary>
/// <param name="Name">What the level tables call it; its drawing is the same name in lower case with dashes.</param>
/// <param name="Family">Its voice and remains.</param>
/// <param name="Kind">How it fights.</param>
/// <param name="Health">At full strength.</param>
/// <param name="Damage">Of one attack.</param>
/// <param name="Rate">Seconds from one attack to the next.</param>
/// <param name="Speed">Units a second.</param>
/// <param name="Size">As a multiple of a hero's.</param>
/// <param name="Missile">What it shoots or throws; for a boss, what hits knock off it.</param>
public sealed record EnemyRow(
    string Name, EnemyFamily Family, EnemyKind Kind, int Health, float Damage, float Rate, float Speed, float Size, Template? Missile = null)
{
    public Figure Figure => $"figures/{(Kind == EnemyKind.Boss ? "bosses" : "enemies")}/{JsonNamingPolicy.KebabCaseLower.ConvertName(Name)}";
}
