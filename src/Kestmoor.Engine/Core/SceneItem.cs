namespace Kestmoor.Engine;

/// <summary>Anything that can be destroyed while references to it remain: an object or a component.</summary>
public abstract class SceneItem
{
    internal bool Doomed;
}
