namespace Kestmoor.Engine;

/// <summary>How a picture's own colours are treated before its tint.</summary>
public enum Look : byte
{
    Normal,

    /// <summary>Drained of colour, for what is locked or not ready.</summary>
    Gray,

    /// <summary>Added to what lies behind, for light.</summary>
    Glow,

    /// <summary>Only the shape, filled with the tint, for a hit's flash or an unknown hero.</summary>
    Silhouette,
}
