namespace Kestmoor.Engine;

/// <summary>A circle that grows with the larger of its object's two scales.</summary>
public sealed class CircleCollider : Collider
{
    public float Radius { get; set => Change(ref field, value); } = 0.5f;

    private protected override Shape Place(in Matrix3x2 matrix, Vector2 center) =>
        Shape.Circle(center, Radius * MathF.Max(float.Hypot(matrix.M11, matrix.M12), float.Hypot(matrix.M21, matrix.M22)));
}
