namespace Kestmoor.Engine;

/// <summary>Kinds of component that a subtree may hold, for searches that look for one of them.</summary>
[Flags]
public enum Held
{
    None = 0,
    Renderer = 1,

    /// <summary>A rig, which is a renderer too.</summary>
    Rig = 2,

    Canvas = 4,

    /// <summary>A dim, which is a renderer too.</summary>
    Dim = 8,

    /// <summary>A style that its subtree is drawn with.</summary>
    Style = 16,

    SortingGroup = 32,
}
