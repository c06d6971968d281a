namespace Kestmoor.Game;

/// <summary>The rule of the managers whose first living copy serves.</summary>
public static class Singleton
{
    /// <summary>Publishes a waking component and answers true, or destroys its object when another copy still serves.</summary>
    public static bool KeepFirst<T>(T newcomer, ref T serving) where T : Component
    {
        if (serving.Exists && serving != newcomer)
        {
            newcomer.GameObject.Destroy();
            return false;
        }
        serving = newcomer;
        return true;
    }
}
