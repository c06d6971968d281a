/*
 * Adds quads to DrawRuns one by one and checks the run number that each is given. A quad may join
 * an earlier run to save a draw call, but only if it passes no overlapping quad on the way. A
 * table covers the single rules, and a random crowd then checks the same promise for every pair.
 */
using Kestmoor.Engine;

namespace Kestmoor.Desktop.Tests;

public class DrawRunsTests
{
    const uint Blank = 1, Page = 2, Letters = 3;

    /// <summary>
    /// Across overlaps both Left and Right. Beside lies between those two and shares an edge with
    /// each, which does not count as overlapping.
    /// </summary>
    static readonly Rect Left = new(0, 0, 10, 10), Right = new(20, 0, 10, 10), Across = new(5, 0, 20, 10), Below = new(0, 20, 10, 10),
        Beside = new(10, 0, 10, 10);

    /// <summary>
    /// Each row pairs quads in drawing order with the run expected for each. In the fourth, the
    /// last quad matches run 0 but overlaps Across, which sits in run 1, so it has to open run 2.
    /// </summary>
    public static TheoryData<string, (uint? Texture, bool Copies, Rect Bounds)[], int[]> Frames => new()
    {
        { "a quad goes back past a run that it does not touch", [(Page, false, Left), (Letters, false, Right), (Page, false, Below)], [0, 1, 0] },
        { "but not past one that it overlaps", [(Page, false, Left), (Letters, false, Left), (Page, false, Across)], [0, 1, 2] },
        { "past one that only meets it along an edge", [(Page, false, Left), (Page, true, Beside), (Page, false, Right)], [0, 1, 0] },
        { "nor past a quad that it overlaps further back", [(Page, false, Left), (Letters, false, Right), (Letters, false, Across), (Page, false, Left)], [0, 1, 1, 2] },
        { "copied and blended quads of one texture keep apart", [(Page, true, Left), (Page, false, Right), (Page, true, Right)], [0, 1, 2] },
        { "a plain colour goes with any blended run", [(Page, false, Left), (Letters, true, Right), (null, false, Below)], [0, 1, 0] },
        { "but not with a copied one", [(Page, true, Left), (null, false, Right)], [0, 1] },
    };

    [Theory]
    [MemberData(nameof(Frames))]
    public void Quads_share_a_run_only_where_the_order_of_what_overlaps_is_kept(
        string what, (uint? Texture, bool Copies, Rect Bounds)[] quads, int[] expected)
    {
        var runs = new DrawRuns(Blank);

        // Quads are added in the order given, because each placement depends on the runs that the
        // earlier ones left.
        int[] placed = [.. quads.Select(quad => runs.Add(quad.Texture, quad.Copies, nearest: false, quad.Bounds))];

        Assert.True(expected.SequenceEqual(placed), $"{what}: runs {string.Join(", ", placed)}");
    }

    [Fact]
    public void In_a_crowd_every_pair_of_overlapping_quads_is_drawn_in_the_order_given_and_in_fewer_calls()
    {
        // The fixed seed gives the same crowd on each run of the same runtime, so a failure can be
        // repeated.
        var random = new Random(7);
        var runs = new DrawRuns(Blank);
        var quads = Enumerable.Range(0, 2000).Select(_ =>
        {
            var corner = new Vector2(random.NextSingle(), random.NextSingle()) * 1000;
            uint? texture = random.Next(8) == 0 ? null : (uint)random.Next(2, 6);
            // A plain colour is never marked as copied, as it has no texture to copy.
            return (Texture: texture, Copies: texture is not null && random.Next(6) == 0, Bounds: new Rect(corner, corner + new Vector2(random.NextSingle() * 60)));
        }).ToArray();

        int[] run = [.. quads.Select(quad => runs.Add(quad.Texture, quad.Copies, nearest: false, quad.Bounds))];

        // Runs are drawn by number, so a later quad may share an overlapping earlier one's run but
        // not have a lower number.
        for (int later = 0; later < quads.Length; later++)
        {
            for (int earlier = 0; earlier < later; earlier++)
                if (quads[earlier].Bounds.Intersect(quads[later].Bounds) is { IsEmpty: false }) Assert.True(run[earlier] <= run[later], $"Quad {later} is drawn before {earlier}.");
        }
        for (int i = 0; i < quads.Length; i++)
        {
            var kind = runs[run[i]];
            Assert.Equal(quads[i].Copies, kind.Copies);
            // A plain colour has no texture of its own to compare, since it may sit in a run of
            // any blended texture.
            if (quads[i].Texture is { } texture) Assert.Equal(texture, kind.Texture);
        }
        // Counts the runs that joining only direct neighbours would give; reordering must save at
        // least a quarter of them.
        int inOrder = 1 + Enumerable.Range(1, quads.Length - 1).Count(i => quads[i].Texture != quads[i - 1].Texture || quads[i].Copies != quads[i - 1].Copies);
        Assert.InRange(runs.Count, 1, inOrder * 3 / 4);
    }
}
