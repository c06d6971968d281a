namespace Kestmoor.Game;

/// <summary>An item's entry in the catalogue. The first sprite is its small icon; any others are the shop's larger pictures.</summary>
public sealed class ItemData<T>(T type, string description, params Sprite[] sprites) where T : struct, Enum
{
    public readonly T type = type;
    public readonly string description = description;
    public readonly Sprite[] sprites = sprites;
}
