using System.Globalization;
using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Kestmoor.Server;

/// <summary>
/// The leaderboard: by score, then subscore. Equal records share a rank, and are listed in the order that their players first came
/// to the board. Ranks come from the standings in memory; the top of the board is kept ready until a write reaches it.
/// </summary>
sealed class LeaderboardStore(Database database)
{
    /// <summary>The longest list that the board gives, and so the part of it that is kept ready.</summary>
    public const int Listed = 100;

    const string Select = "SELECT id, owner, score, subscore, metadata FROM records";
    const string BestFirst = "ORDER BY score DESC, subscore DESC, id";

    readonly Lock writing = new();
    // Read at the first use; a read that fails is tried again at the next.
    readonly Lazy<Standings> standings = new(() => new Standings(database.Query(
        row => new Standing(row.GetInt64(0), row.GetInt64(1), row.GetInt64(2)), $"SELECT score, subscore, id FROM records {BestFirst}")),
        LazyThreadSafetyMode.PublicationOnly);

    long version;
    TopList? top;

    public LeaderboardRecord Write(string owner, ScoreEntry entry)
    {
        // One write at a time, so that the standings follow the writes in the order that they reach the database.
        lock (writing)
        {
            var was = Find(owner);
            database.Execute("""
                INSERT INTO records (owner, score, subscore, metadata) VALUES ($1, $2, $3, $4)
                ON CONFLICT (owner) DO UPDATE SET score = $2, subscore = $3, metadata = $4
                """, owner, entry.Score, entry.Subscore, entry.Metadata);
            var own = Find(owner)!;
            if (standings.Value.Move(was?.Standing, own.Standing) < Listed) Interlocked.Increment(ref version);
            return own.Ranked(RankOf(own));
        }
    }

    /// <summary>The best records as the JSON of their list, which the whole board's answer is kept as.</summary>
    public byte[] Top(int limit)
    {
        long now = Interlocked.Read(ref version);
        if (top is not { } ready || ready.Version != now)
        {
            var rows = database.Query(Read, $"{Select} {BestFirst} LIMIT $1", Listed);
            List<LeaderboardRecord> records = [.. rows.Select(row => row.Ranked(RankOf(row)))];
            top = ready = new(now, records, JsonSerializer.SerializeToUtf8Bytes(records, Protocol.Json));
        }

        return limit >= ready.Records.Count ? ready.Json : JsonSerializer.SerializeToUtf8Bytes(ready.Records.Take(limit), Protocol.Json);
    }

    /// <summary>The owner's record in the middle of its neighbours, as far as the ends of the board allow.</summary>
    public IEnumerable<LeaderboardRecord> Around(string owner, int limit)
    {
        if (Find(owner) is not { } own) return [];
        var above = Neighbours(own, limit, ">", "<", "ORDER BY score, subscore, id DESC");
        var below = Neighbours(own, limit, "<", ">", BestFirst);
        int shownAbove = Math.Min(above.Count, Math.Max(limit / 2, limit - 1 - below.Count));
        return above.Take(shownAbove).Reverse().Append(own).Concat(below).Take(limit).Select(row => row.Ranked(RankOf(row)));
    }

    Row? Find(string owner) => database.Query(Read, $"{Select} WHERE owner = $1", owner).FirstOrDefault();

    long RankOf(Row row) => standings.Value.RankOf(row.Score, row.Subscore);

    // One OR of the three conditions would scan the table, where each alone is a stretch of the index.
    List<Row> Neighbours(Row row, int limit, string byScore, string byId, string nearestFirst) => database.Query(Read, $"""
        {Select} WHERE score = $1 AND subscore = $2 AND id {byId} $3
        UNION ALL {Select} WHERE score = $1 AND subscore {byScore} $2
        UNION ALL {Select} WHERE score {byScore} $1
        {nearestFirst} LIMIT $4
        """, row.Score, row.Subscore, row.Id, limit);

    static Row Read(SqliteDataReader row) => new(row.GetInt64(0), row.GetString(1), row.GetInt64(2), row.GetInt64(3), row.GetString(4));

    sealed record TopList(long Version, List<LeaderboardRecord> Records, byte[] Json);

    sealed record Row(long Id, string Owner, long Score, long Subscore, string Metadata)
    {
        public Standing Standing => new(Score, Subscore, Id);

        public LeaderboardRecord Ranked(long rank) => new(Tokens.NameOf(Owner), Text(rank), Text(Score), Text(Subscore), Metadata);

        static string Text(long number) => number.ToString(CultureInfo.InvariantCulture);
    }
}
