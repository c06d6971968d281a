namespace Kestmoor.Engine;

/// <summary>The state of the pointer and the keys during one frame, as the host saw it.</summary>
public readonly record struct InputFrame
{
    /// <summary>In screen units; see <see cref="Screen"/>.</summary>
    public Vector2 Pointer { get; init; }

    public bool Down { get; init; }

    /// <summary>Notches turned this frame; positive is away from the player.</summary>
    public float Wheel { get; init; }

    /// <summary>One bit for each <see cref="Key"/> that is held.</summary>
    public ulong Keys { get; init; }

    /// <summary>The characters typed this frame, a backspace as '\b'.</summary>
    public string? Typed { get; init; }

    public bool Holds(Key key) => (Keys >> (int)key & 1) != 0;

    public InputFrame With(Key key) => this with { Keys = Keys | 1UL << (int)key };
}
