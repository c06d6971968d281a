namespace Kestmoor.Game;

/// <summary>Removes an effect a while after each time that it is shown.</summary>
public sealed class AutoDestroy : Component
{
    public bool onlyDisactive;
    public float destroyAfterTime = 3;

    public void Init(float delay) => destroyAfterTime = delay;

    protected override void OnEnable() => Run(RemoveLater());

    IEnumerable<Wait> RemoveLater()
    {
        // Whoever made the effect may still set its time in this frame.
        yield return Wait.Frame;
        yield return Wait.Seconds(destroyAfterTime);
        if (onlyDisactive) GameObject.Active = false;
        else GameObject.Destroy();
    }
}
