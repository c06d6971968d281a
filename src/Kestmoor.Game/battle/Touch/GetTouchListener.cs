namespace Kestmoor.Game;

/// <summary>Passes each press on to every tappable object under it, whatever the interface or the level are doing.</summary>
public sealed class GetTouchListener : Component
{
    const float TouchRadius = 0.01f;
    readonly List<CastHit> hits = [];

    protected override void OnUpdate()
    {
        if (!Input.Pressed || Camera.Main is not { } camera) return;
        foreach (var hit in Physics.Overlap(Shape.Circle(camera.ScreenToWorld(Input.Pointer), TouchRadius), Layers.Tappable, hits))
            if (hit.GameObject.Exists) hit.GameObject.Find<IGetTouchEvent>()?.TouchEvent();
    }
}
