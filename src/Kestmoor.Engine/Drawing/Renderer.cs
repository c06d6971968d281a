namespace Kestmoor.Engine;

/// <summary>Something that is drawn. Every kind works both in the world and under a canvas.</summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    public Look Look { get; set; }

    public bool Gray
    {
        get => Look == Look.Gray;
        set => Look = value ? Look.Gray : Look.Normal;
    }

    /// <summary>In the world, higher orders draw in front. Under a canvas only the order of the objects counts.</summary>
    public int Order { get; set; }

    internal abstract void Draw(DrawList list);

    internal virtual bool Catches(Vector2 localPoint) => false;
}
