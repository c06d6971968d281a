namespace Kestmoor.Game;

/// <summary>Keys that pay for card pulls. The names are part of stored keys.</summary>
public enum KeyType
{
    None = 0,
    GemX1 = 1,
    GemX10 = 2,
    DeluxeX1 = 3,
    DeluxeX10 = 4,
}
