namespace Kestmoor.Server;

/// <summary>
/// The analytics events. Each player has a day's allowance of them, and the server keeps them all for a while and up to a size: past
/// either, the oldest go first, so that months of events take no more room than the limits allow.
/// </summary>
sealed class EventLog(Database database, ServerSettings settings, TimeProvider clock)
{
    /// <summary>The most that one trim drops in one go, so that no write waits long for another.</summary>
    const int Batch = 1000;

    /// <summary>How often old events are dropped while none arrive.</summary>
    public static readonly TimeSpan TrimEvery = TimeSpan.FromHours(1);

    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    readonly ServerLimits limits = settings.Limits;
    readonly Lock trimming = new();

    /// <summary>Whether so many more bytes of a player's events fit in what they may send in a day.</summary>
    public bool Fits(string player, long bytes) => bytes + database.Query(row => row.GetInt64(0), $"""
        SELECT coalesce(sum({Database.EventSize}), 0) FROM events WHERE player = $1 AND at > $2
        """, player, clock.GetUtcNow() - Day)[0] <= limits.EventBytesPerDay;

    public void Add(string player, string name, string parameters)
    {
        database.Execute("INSERT INTO events VALUES ($1, $2, $3, $4)", clock.GetUtcNow(), player, name, parameters);
        Trim();
    }

    /// <summary>Drops the events older than the retention, and the oldest while all of them take more than their room.</summary>
    public void Trim()
    {
        // One at a time: each is quick, and once a write's trim is over, the room holds that write too.
        lock (trimming)
        {
            var oldest = clock.GetUtcNow() - limits.EventRetention;
            // Events come in the order of the clock, so the first rows are the oldest.
            while (database.Query(row => row.GetInt64(0), "SELECT bytes FROM totals WHERE name = 'events'") is [var total])
            {
                long over = total - limits.AllEventBytes, last = 0;
                int seen = 0;
                foreach (var (row, old, size) in database.Query(
                    row => (row.GetInt64(0), row.GetBoolean(1), row.GetInt64(2)),
                    $"SELECT rowid, at < $1, {Database.EventSize} FROM events ORDER BY rowid LIMIT $2", oldest, Batch))
                {
                    seen++;
                    if (!old && over <= 0) break;
                    (last, over) = (row, over - size);
                }

                if (last == 0) return;
                database.Execute("DELETE FROM events WHERE rowid <= $1", last);
                if (seen < Batch) return;
            }
        }
    }
}
