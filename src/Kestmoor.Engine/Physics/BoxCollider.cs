namespace Kestmoor.Engine;

/// <summary>A box that turns and scales with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override Shape Place(in Matrix3x2 matrix, Vector2 center) =>
        new(center, new Vector2(matrix.M11, matrix.M12) * Size.X / 2, new Vector2(matrix.M21, matrix.M22) * Size.Y / 2, 0);
}
