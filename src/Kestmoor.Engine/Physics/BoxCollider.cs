namespace Kestmoor.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    // Halved by a multiplication, which gives the bits that a division by 2 does: every moving box is placed again at every step.
    private protected override Shape Place(in Matrix3x2 matrix, Vector2 center) =>
        new(center, new Vector2(matrix.M11, matrix.M12) * Size.X * 0.5f, new Vector2(matrix.M21, matrix.M22) * Size.Y * 0.5f, 0);
}
