namespace Kestmoor.Engine;

/// <summary>A repeatable stream of numbers from -1 to 1, kept apart from the game's generator so sound cannot change a run.</summary>
public struct WhiteNoise(int seed)
{
    uint _state = unchecked((uint)seed * 2654435761u) | 1;

    public float Next()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return unchecked((int)_state) / (float)int.MaxValue;
    }
}
