namespace Kestmoor.Game;

/// <summary>Squeezes its object along one axis by as much as the window's shape differs from 1280 by 620.</summary>
public sealed class SafeArea : Component
{
    static readonly Vector2 Reference = new(1280, 620);

    Vector2 scale;

    protected override void OnStart()
    {
        var share = Reference / World.Current.WindowSize;
        scale = new Vector2(share.Y, share.X) + new Vector2(1 - MathF.Max(share.X, share.Y));
    }

    protected override void OnUpdate() => GameObject.Scale = scale;
}
