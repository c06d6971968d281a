namespace Kestmoor.Game;

/// <summary>Covers the screen for a while with its first child, while an online screen waits for its answer.</summary>
public sealed class MenuLoader : Component
{
    public static MenuLoader instance = null!;

    int waiting;

    /// <summary>The overlay goes when its last caller is done, even one whose routine was cut short.</summary>
    public IEnumerable<Wait> Loading(float seconds)
    {
        var overlay = GameObject.Children[0];
        waiting++;
        overlay.Active = true;
        try
        {
            yield return Wait.RealSeconds(seconds);
        }
        finally
        {
            overlay.Active = --waiting > 0;
        }
    }

    protected override void OnWake() => instance = this;
}
