namespace Kestmoor.Game;

/// <summary>The battle's speed mode.</summary>
public enum GameTime
{
    NormalSpeed,
    DoubleSpeed,

    /// <summary>A <see cref="SlowMotion"/> has the time scale; the speed and pause buttons wait for it.</summary>
    AbilitySpeed,
}
