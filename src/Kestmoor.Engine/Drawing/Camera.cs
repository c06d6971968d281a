namespace Kestmoor.Engine;

/// <summary>The view of the world. The camera that was enabled last is the one in use.</summary>
public sealed class Camera : Component
{
    public static Camera? Main => World.Current.Camera;

    /// <summary>Half the height of the view, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float HalfWidth => HalfHeight * Screen.Width / Screen.Height;

    internal Matrix3x2 View => Matrix3x2.CreateTranslation(-Position.XY) * Matrix3x2.CreateScale(Zoom);

    float Zoom => Screen.Height / 2 / HalfHeight;

    public Vector2 WorldToScreen(Vector2 point) => (point - Position.XY) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => point / Zoom + Position.XY;

    protected override void OnEnable() => World.Current.Camera = this;

    protected override void OnDisable()
    {
        if (Main == this) World.Current.Camera = null;
    }
}
