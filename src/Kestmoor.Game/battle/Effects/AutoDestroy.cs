namespace Kestmoor.Game;

/// <summary>Removes an effect a while after each time that it is shown.</summary>
public sealed class AutoDestroy : Component
{
    public bool onlyDisactive;
    public float destroyAfterTime = 3;

    public void Init(float delay) => destroyAfterTime = delay;

    // Each showing is timed in a routine of its own; one that has ended is begun again for the next.
    readonly List<Removal> removals = [];

    protected override void OnEnable()
    {
        var removal = removals.Find(static removal => removal.IsIdle);
        if (removal is null) removals.Add(removal = new(this));
        RunAgain(removal);
    }

    sealed class Removal(AutoDestroy effect) : ReusedSteps
    {
        protected override bool Take(int index, out Wait wait)
        {
            // Whoever made the effect may still set its time in this frame.
            wait = index == 0 ? Wait.Frame : Wait.Seconds(effect.destroyAfterTime);
            if (index < 2) return true;
            if (effect.onlyDisactive) effect.GameObject.Active = false;
            else effect.GameObject.Destroy();
            return false;
        }
    }
}
