using Kestmoor.Game;

namespace Kestmoor.Content;

/// <summary>A collectable hero, turret or support hero: who it is and how it is pictured.</summary>
public sealed record RosterUnit(
    FragmentType Fragment, string Name, HeroRarity Rarity, string Figure, string Description, string AbilityName, string AbilityText)
{
    /// <summary>The prefix of the unit's stored keys.</summary>
    public string Id { get; } = Fragment.ToString();

    public string TemplateName { get; init; } = Fragment.ToString();

    public Sprite Portrait => Sprite.Named(Figure + "@portrait");
}
