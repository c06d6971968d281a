using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Kestmoor.Server;

/// <summary>The leaderboard: by score, then subscore, and of two equal records the player who joined first.</summary>
sealed class LeaderboardStore(Database database)
{
    const string Select = "SELECT id, owner, score, subscore, metadata FROM records";
    const string BestFirst = "ORDER BY score DESC, subscore DESC, id";

    public LeaderboardRecord Write(string owner, ScoreEntry entry)
    {
        database.Execute("""
            INSERT INTO records (owner, score, subscore, metadata) VALUES ($1, $2, $3, $4)
            ON CONFLICT (owner) DO UPDATE SET score = $2, subscore = $3, metadata = $4
            """, owner, entry.Score, entry.Subscore, entry.Metadata);
        var own = Find(owner)!;
        return own.Ranked(RankOf(own));
    }

    public IEnumerable<LeaderboardRecord> Top(int limit) => Ranked(database.Query(Read, $"{Select} {BestFirst} LIMIT $1", limit), 1);

    /// <summary>The owner's record in the middle of its neighbours, as far as the ends of the board allow.</summary>
    public IEnumerable<LeaderboardRecord> Around(string owner, int limit)
    {
        if (Find(owner) is not { } own) return [];
        var above = Neighbours(own, limit, ">", "<", "ORDER BY score, subscore, id DESC");
        var below = Neighbours(own, limit, "<", ">", BestFirst);
        int shownAbove = Math.Min(above.Count, Math.Max(limit / 2, limit - 1 - below.Count));
        return Ranked(above.Take(shownAbove).Reverse().Append(own).Concat(below).Take(limit), RankOf(own) - shownAbove);
    }

    Row? Find(string owner) => database.Query(Read, $"{Select} WHERE owner = $1", owner).FirstOrDefault();

    // Here and below, one OR of the three conditions would scan the table, where each alone is a stretch of the index.
    long RankOf(Row row) => database.Query(reader => reader.GetInt64(0), """
        SELECT 1 + (SELECT count(*) FROM records WHERE score > $1)
                 + (SELECT count(*) FROM records WHERE score = $1 AND subscore > $2)
                 + (SELECT count(*) FROM records WHERE score = $1 AND subscore = $2 AND id < $3)
        """, row.Score, row.Subscore, row.Id)[0];

    List<Row> Neighbours(Row row, int limit, string byScore, string byId, string nearestFirst) => database.Query(Read, $"""
        {Select} WHERE score = $1 AND subscore = $2 AND id {byId} $3
        UNION ALL {Select} WHERE score = $1 AND subscore {byScore} $2
        UNION ALL {Select} WHERE score {byScore} $1
        {nearestFirst} LIMIT $4
        """, row.Score, row.Subscore, row.Id, limit);

    static IEnumerable<LeaderboardRecord> Ranked(IEnumerable<Row> rows, long firstRank) =>
        rows.Select((row, i) => row.Ranked(firstRank + i));

    static Row Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3), row.GetString(4));

    sealed record Row(long Id, string Owner, long Score, long Subscore, string Metadata)
    {
        public LeaderboardRecord Ranked(long rank) => new(Tokens.NameOf(Owner), Text(rank), Text(Score), Text(Subscore), Metadata);

        static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
