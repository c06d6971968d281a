namespace Kestmoor.Game;

/// <summary>A value with a weight, for drawing one of several at unequal odds.</summary>
public sealed class ChanceItem<T>(T value, int weight)
{
    public T value = value;
    public int weight = weight;

    /// <summary>The weights up to and including this one, as of the last draw.</summary>
    public int cumulativeSum;

    public void AddChance(int add) => weight += add;

    public void DoubleChance() => weight *= 2;

    [System.Diagnostics.CodeAnalysis.SuppressMessage("Design", "CA1000", Justification = "The draw belongs with the items it weighs.")]
    public static T Choose(List<ChanceItem<T>> items)
    {
        int total = 0;
        foreach (var item in items) item.cumulativeSum = total += item.weight;

        double spot = (double)Rng.Value * total;
        foreach (var item in items)
        {
            if (item.cumulativeSum >= spot) return item.value;
        }
        throw new InvalidOperationException("No item chosen - there seems to be a problem with the probability distribution.");
    }
}
