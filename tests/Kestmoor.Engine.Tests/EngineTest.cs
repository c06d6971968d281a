/*
 * Gives each test its own host and empty log, as xUnit builds a new instance per test; Place makes
 * an object a root.
 */
namespace Kestmoor.Engine.Tests;

/// <summary>A test in a fresh world without scenes.</summary>
public abstract class EngineTest
{
    private protected HeadlessHost Host { get; } = new(new WorldOptions());

    private protected List<string> Calls { get; } = [];

    private protected static GameObject Place(GameObject item)
    {
        item.SetParent(null);
        return item;
    }

    private protected static Component Runner() => Place(new GameObject()).Add(new Probe([]));
}
