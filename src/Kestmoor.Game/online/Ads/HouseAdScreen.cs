using System.Globalization;

namespace Kestmoor.Game;

/// <summary>An announcement of the game's own that stands in for a video. Closing it before its time is up earns nothing.</summary>
public sealed class HouseAdScreen : Component
{
    public float seconds = 5;
    public Slider progress = null!;
    public Text countdown = null!;

    Action<bool> closed = null!;
    float scaleBefore, watched;
    int shownSeconds;

    public void Play(Action<bool> onClosed)
    {
        // A battle must not go on behind it.
        (closed, scaleBefore, Time.Scale) = (onClosed, Time.Scale, 0);
        Scenes.Persist(GameObject);
    }

    public void Close()
    {
        if (!GameObject.Exists) return;
        GameObject.Destroy();
        Time.Scale = scaleBefore;
        closed(watched >= seconds);
    }

    protected override void OnUpdate()
    {
        watched += Time.RealDelta;
        progress.Value = watched / seconds;
        int left = (int)MathF.Ceiling(seconds - watched);
        if (left <= 0) Close();
        else if (left != shownSeconds) countdown.Value = "Reward in " + (shownSeconds = left).ToString(CultureInfo.InvariantCulture);
    }
}
