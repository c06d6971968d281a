namespace Kestmoor.Playtest;

/// <summary>A number that grows with the level, by equal factors between the levels at which it is given.</summary>
internal sealed class Curve(params (int Level, double Value)[] points)
{
    public double At(int level)
    {
        int next = Math.Max(1, Array.FindIndex(points, point => point.Level >= level));
        var (from, to) = (points[next - 1], points[next]);
        return from.Value * Math.Pow(to.Value / from.Value, (double)(level - from.Level) / (to.Level - from.Level));
    }
}
