namespace Kestmoor.Game;

/// <summary>The burst of light after a purchase. It puts itself away, in real time, since its screen stops the game's.</summary>
public sealed class UpgradeFlash : Component
{
    public float seconds = 1;

    /// <summary>Shows it, unless it is showing already.</summary>
    public void Play() => GameObject.Active = GameObject.Parent!.IsShown;

    protected override void OnEnable() => Run(Fade());

    IEnumerable<Wait> Fade()
    {
        try
        {
            yield return Wait.RealSeconds(seconds);
        }
        finally
        {
            GameObject.Active = false;
        }
    }
}
