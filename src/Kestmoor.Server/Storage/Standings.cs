namespace Kestmoor.Server;

/// <summary>
/// The order of every record on the board, best first, held in memory so that a rank is a binary search rather than a count of the
/// records ahead. The server is the only writer of its board, so this order follows every write.
/// </summary>
sealed class Standings
{
    readonly List<Standing> order;

    public Standings(IEnumerable<Standing> bestFirst) => order = [.. bestFirst];

    /// <summary>1 and the number of records that are better: equal records share a rank.</summary>
    public long RankOf(long score, long subscore)
    {
        lock (order) return 1 + ~order.BinarySearch(new Standing(score, subscore, long.MinValue), Standing.BestFirst);
    }

    /// <summary>Puts a record where its new standing goes, and answers with the first place that the move touched.</summary>
    public int Move(Standing? was, Standing now)
    {
        lock (order)
        {
            int from = was is { } old ? order.BinarySearch(old, Standing.BestFirst) : -1;
            if (from >= 0 && was == now) return from;
            if (from >= 0) order.RemoveAt(from);
            int to = order.BinarySearch(now, Standing.BestFirst);
            if (to < 0) order.Insert(to = ~to, now);
            return from >= 0 ? Math.Min(from, to) : to;
        }
    }
}

/// <summary>Where a record stands: by score, then subscore, and of two equal records the one that came to the board first.</summary>
readonly record struct Standing(long Score, long Subscore, long Id)
{
    public static readonly IComparer<Standing> BestFirst = Comparer<Standing>.Create((a, b) =>
        a.Score != b.Score ? b.Score.CompareTo(a.Score) : a.Subscore != b.Subscore ? b.Subscore.CompareTo(a.Subscore) : a.Id.CompareTo(b.Id));
}
