namespace Kestmoor.Playtest;

/// <summary>Sums up a benchmark's samples.</summary>
internal static class Statistics
{
    /// <summary>The smallest sample that so many in a hundred do not exceed.</summary>
    public static double Percentile(this IEnumerable<double> samples, int percent)
    {
        double[] sorted = [.. samples.Order()];
        return sorted[(int)Math.Ceiling(sorted.Length * percent / 100.0) - 1];
    }
}
