namespace Kestmoor.Playtest;

/// <summary>Measures one thing about the game's speed. The bench verb finds every class that has this.</summary>
public interface IBenchmark
{
    string Name { get; }

    IEnumerable<Measurement> Measure();
}
