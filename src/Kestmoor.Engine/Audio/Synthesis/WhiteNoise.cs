namespace Kestmoor.Engine;

/// <summary>A repeatable stream of numbers from -1 to 1, kept apart from the game's generator so sound cannot change a run.</summary>
public struct WhiteNoise(int seed)
{
    uint state = unchecked((uint)seed * 2654435761u) | 1;

    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return unchecked((int)state) / (float)int.MaxValue;
    }
}
