namespace Kestmoor.Game;

/// <summary>A developer's overlay with the smoothed frame time and the window's size.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    public Text label = null!;
    public bool showInfor = true;

    float deltaTime = 1f / 60;

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label.Enabled = showInfor;
        if (!showInfor) return;
        var window = World.Current.WindowSize;
        label.Value = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)   {window.X}x{window.Y}");
    }
}
