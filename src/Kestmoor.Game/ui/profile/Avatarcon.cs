namespace Kestmoor.Game;

/// <summary>One of the pictures that a player can go by.</summary>
public sealed record Avatarcon(Sprite sprite);
