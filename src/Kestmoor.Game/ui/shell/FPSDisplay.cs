namespace Kestmoor.Game;

/// <summary>A developer's overlay with the smoothed frame time and the window's size.</summary>
public sealed class FPSDisplay : Component
{
    const float Smoothing = 0.1f;

    public Text label = null!;
    public bool showInfor = true;

    /// <summary>The window that the run begins in, which covers the screen, and the frames a second that it aims at.</summary>
    public Vector2 resolution = new(1280, 720);
    public int setFPS = 60;

    float deltaTime = 1f / 60;

    protected override void OnStart()
    {
        World.Current.WantedScreen = new ScreenMode((int)resolution.X, (int)resolution.Y, FullScreen: true);
        World.Current.TargetFrameRate = setFPS;
    }

    protected override void OnUpdate()
    {
        deltaTime += (Time.RealDelta - deltaTime) * Smoothing;
        label.Enabled = showInfor;
        if (!showInfor) return;
        var window = World.Current.WindowSize;
        label.Value = FormattableString.Invariant($"{deltaTime * 1000:0.0} ms ({1 / deltaTime:0.} fps)   {window.X}x{window.Y}");
    }
}
