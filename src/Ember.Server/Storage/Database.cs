/*
 * Holds one SQLite connection from construction to disposal and runs text statements on it. The
 * constructor inspects an existing folder's file, opens it and applies the schema, so the tables
 * exist before any other call. Execute and Rows both bind their values through Command, and
 * Transact groups such calls into one commit.
 */
using Microsoft.Data.Sqlite;

namespace Ember.Server.Storage;

/// <summary>
/// The SQLite file. Values reach a statement only as its parameters <c>$0</c>, <c>$1</c>, and so on. Each commit is on
/// the disk before it returns, so a reply that confirms a change survives a power cut.
/// </summary>
sealed class Database : IDisposable
{
    /// <summary>
    /// Runs at every opening, so each table is created only if absent. A column added here does not
    /// reach a table that already exists.
    /// </summary>
    const string Schema = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = FULL;
        CREATE TABLE IF NOT EXISTS settings (name TEXT PRIMARY KEY, value TEXT NOT NULL);
        CREATE TABLE IF NOT EXISTS accounts (
            id TEXT PRIMARY KEY,
            device_hash TEXT NOT NULL UNIQUE,
            device_password_hash TEXT,
            email TEXT UNIQUE COLLATE NOCASE,
            password_hash TEXT
        );
        CREATE TABLE IF NOT EXISTS players (id TEXT PRIMARY KEY, account TEXT NOT NULL UNIQUE REFERENCES accounts);
        CREATE TABLE IF NOT EXISTS sections (
            player TEXT NOT NULL REFERENCES players,
            name TEXT NOT NULL,
            json TEXT NOT NULL,
            PRIMARY KEY (player, name)
        );
        """;

    readonly SqliteConnection connection;

    public Database(string? folder)
    {
        var source = folder == null ? ":memory:" : Path.Combine(folder, "ember.db");
        // Must precede Open, because SQLite replays its log on opening and drops what follows a
        // damaged frame.
        if (folder != null)
            SaveInspection.Require(source);
        // Without pooling, Dispose really closes the file; an in-memory database ends with its
        // connection.
        connection = new(new SqliteConnectionStringBuilder { DataSource = source, Pooling = false }.ToString());
        connection.Open();
        Execute(Schema);
    }

    public void Transact(Action change)
    {
        // Deferred, so the write lock is taken only at the first write. If the change throws,
        // Commit is not reached and disposal rolls everything back. The change must not call
        // Transact itself, as a connection holds one transaction at a time.
        using var transaction = connection.BeginTransaction(deferred: true);
        change();
        transaction.Commit();
    }

    public void Execute(string sql, params ReadOnlySpan<string> values)
    {
        using var command = Command(sql, values);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Reads all rows into memory before the reader closes, so a caller may run other statements
    /// while walking the result.
    /// </summary>
    public List<string?[]> Rows(string sql, params ReadOnlySpan<string> values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<string?[]>();
        while (reader.Read())
            rows.Add([
                .. Enumerable.Range(0, reader.FieldCount).Select(i => reader.IsDBNull(i) ? null : reader.GetString(i)),
            ]);
        return rows;
    }

    /// <summary>The first column of the first row, or null.</summary>
    public string? Value(string sql, params ReadOnlySpan<string> values) => Rows(sql, values).FirstOrDefault()?[0];

    public void Dispose() => connection.Dispose();

    /// <summary>
    /// The caller disposes the command. Values are numbered by position: the first binds to $0, the
    /// second to $1.
    /// </summary>
    SqliteCommand Command(string sql, ReadOnlySpan<string> values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        for (var i = 0; i < values.Length; i++)
            command.Parameters.AddWithValue($"${i}", values[i]);
        return command;
    }
}
