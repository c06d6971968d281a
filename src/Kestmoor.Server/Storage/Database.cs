using Microsoft.Data.Sqlite;

namespace Kestmoor.Server;

/// <summary>The server's SQLite file. In a statement, $1, $2 and so on stand for the arguments after it.</summary>
public sealed class Database(ServerSettings settings) : IDisposable
{
    /// <summary>An analytics event's size, as its allowances and its room count it.</summary>
    public const string EventSize = "length(CAST(name || parameters AS BLOB))";

    const string Schema = $$"""
        PRAGMA journal_mode = WAL;
        CREATE TABLE IF NOT EXISTS identities (id TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS links (player TEXT PRIMARY KEY);
        CREATE TABLE IF NOT EXISTS documents (owner TEXT PRIMARY KEY, writer TEXT NOT NULL, sequence INTEGER NOT NULL, fields TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS records (
            id INTEGER PRIMARY KEY, owner TEXT NOT NULL UNIQUE, score INTEGER NOT NULL, subscore INTEGER NOT NULL, metadata TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS records_by_rank ON records (score DESC, subscore DESC, id);
        CREATE TABLE IF NOT EXISTS scores (device TEXT PRIMARY KEY, name TEXT NOT NULL, score INTEGER NOT NULL);
        CREATE INDEX IF NOT EXISTS scores_by_rank ON scores (score DESC);
        CREATE TABLE IF NOT EXISTS events (at TEXT NOT NULL, player TEXT NOT NULL, name TEXT NOT NULL, parameters TEXT NOT NULL);
        CREATE INDEX IF NOT EXISTS events_by_player ON events (player, at);
        CREATE TABLE IF NOT EXISTS totals (name TEXT PRIMARY KEY, bytes INTEGER NOT NULL);
        INSERT INTO totals SELECT 'events', (SELECT coalesce(sum({{EventSize}}), 0) FROM events)
            WHERE NOT EXISTS (SELECT 1 FROM totals WHERE name = 'events');
        CREATE TRIGGER IF NOT EXISTS event_added AFTER INSERT ON events BEGIN
            UPDATE totals SET bytes = bytes + length(CAST(new.name || new.parameters AS BLOB)) WHERE name = 'events';
        END;
        CREATE TRIGGER IF NOT EXISTS event_dropped AFTER DELETE ON events BEGIN
            UPDATE totals SET bytes = bytes - length(CAST(old.name || old.parameters AS BLOB)) WHERE name = 'events';
        END;
        """;

    /// <summary>
    /// Folds the log back into the database every 64 pages and cuts it back to 256 KB, so that the folder holds little beyond what
    /// is stored. These last as long as a connection, which the pool keeps.
    /// </summary>
    const string KeepTheLogShort = "PRAGMA wal_autocheckpoint = 64; PRAGMA journal_size_limit = 262144;";

    readonly string path = Path.Combine(settings.Data, "server.db");

    string ConnectionString => field ??= new SqliteConnectionStringBuilder { DataSource = path }.ToString();

    public void CreateTables()
    {
        // Cloud documents carry session tokens, so the file is as private as the keys.
        if (!File.Exists(path)) PrivateFile.Write(path, "", overwrite: false);
        Execute(Schema);
    }

    /// <summary>Runs a statement and answers with the number of rows changed, which are on disk by then.</summary>
    public int Execute(string sql, params object[] arguments) => Run(sql, arguments, command => command.ExecuteNonQuery());

    public List<T> Query<T>(Func<SqliteDataReader, T> read, string sql, params object[] arguments) => Run(sql, arguments, command =>
    {
        using var reader = command.ExecuteReader();
        List<T> rows = [];
        while (reader.Read()) rows.Add(read(reader));
        return rows;
    });

    public void Dispose()
    {
        using var connection = new SqliteConnection(ConnectionString);
        SqliteConnection.ClearPool(connection);
    }

    T Run<T>(string sql, object[] arguments, Func<SqliteCommand, T> run)
    {
        using var connection = new SqliteConnection(ConnectionString);
        connection.Open();
        using (var pragmas = connection.CreateCommand())
        {
            pragmas.CommandText = KeepTheLogShort;
            pragmas.ExecuteNonQuery();
        }

        using var command = connection.CreateCommand();
        command.CommandText = sql;
        for (int i = 0; i < arguments.Length; i++) command.Parameters.AddWithValue($"${i + 1}", arguments[i]);
        return run(command);
    }
}
