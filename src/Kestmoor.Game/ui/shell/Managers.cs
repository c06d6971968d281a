namespace Kestmoor.Game;

/// <summary>The root of everything that lasts for the run. The copy that comes with a later scene destroys itself.</summary>
public sealed class Managers : Component
{
    public static Managers ins = null!;

    protected override void OnWake()
    {
        if (Singleton.KeepFirst(this, ref ins)) Scenes.Persist(GameObject);
    }
}
