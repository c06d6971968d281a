namespace Kestmoor.Desktop;

/// <summary>
/// Sorts a frame's quads into runs, each drawn with one call. A quad joins the last run of its kind that lies behind it, past later runs that
/// it does not touch: quads that share no pixel can be drawn in either order, so the picture stays the same with fewer calls.
/// </summary>
/// <param name="blank">The texture of a run that starts with a quad that shows none.</param>
internal sealed class DrawRuns(uint blank)
{
    /// <summary>How many runs back a quad may go, which bounds the work of a crowded frame.</summary>
    const int Reach = 32;

    readonly List<Run> runs = [];

    public record struct Run(uint Texture, bool Copies, bool Nearest, Rect Bounds, int Quads);

    public int Count => runs.Count;

    public Run this[int index] => runs[index];

    /// <summary>Places a quad and says in which run it is drawn.</summary>
    /// <param name="texture">None for a quad that shows no texture, which is blended and goes into a run of any.</param>
    /// <param name="nearest">Whether the texture is sampled at its nearest texel, not filtered.</param>
    /// <param name="bounds">What the quad covers, in any units, as long as they are the same for every quad.</param>
    public int Add(uint? texture, bool copies, bool nearest, Rect bounds)
    {
        for (int i = runs.Count - 1; i >= Math.Max(0, runs.Count - Reach); i--)
        {
            var run = runs[i];
            if (run.Copies == copies && run.Nearest == nearest && (texture ?? run.Texture) == run.Texture)
            {
                runs[i] = run with { Bounds = run.Bounds.Union(bounds), Quads = run.Quads + 1 };
                return i;
            }
            if (Share(run.Bounds, bounds)) break;
        }
        runs.Add(new Run(texture ?? (runs.Count > 0 ? runs[^1].Texture : blank), copies, nearest, bounds, 1));
        return runs.Count - 1;
    }

    public void Clear() => runs.Clear();

    /// <summary>Whether two boxes share more than an edge. Neighbours that only meet along one, as the pieces of a sliced frame do, share
    /// no pixel: each pixel on the line goes to one side.</summary>
    static bool Share(in Rect a, in Rect b) => a.Min.X < b.Max.X && a.Max.X > b.Min.X && a.Min.Y < b.Max.Y && a.Max.Y > b.Min.Y;
}
