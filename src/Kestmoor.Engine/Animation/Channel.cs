namespace Kestmoor.Engine;

/// <summary>What a track moves. Each is a change from the rest pose.</summary>
public enum Channel
{
    /// <summary>Degrees; positive is counter-clockwise on an object, and on a figure as seen when it faces right.</summary>
    Angle,

    /// <summary>Forwards, in the drawing's units on a figure and in the parent's units on an object.</summary>
    X,

    /// <summary>Upwards.</summary>
    Y,

    ScaleX,
    ScaleY,

    /// <summary>Both scales at once.</summary>
    Scale,

    Alpha,
}
