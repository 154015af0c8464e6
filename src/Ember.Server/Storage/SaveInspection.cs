using System.Text.Json;
using Microsoft.Data.Sqlite;

namespace Ember.Server.Storage;

/// <summary>Looks a save over without writing to it, so that a damaged one stays as it is for whoever can mend it.</summary>
static class SaveInspection
{
    /// <exception cref="ServerStartException">The save is damaged.</exception>
    public static void Require(string path)
    {
        if (FindDamage(path) is { } damage)
            throw new ServerStartException(
                $"The save {path} is damaged ({damage}) and has been left as it is. "
                    + "Put a copy of its folder back, or move the folder away to start a new game."
            );
    }

    static string? FindDamage(string path)
    {
        // SQLite would take this for a new database, and delete the log with the latest changes.
        if (IsEmpty(path))
            return IsEmpty(path + "-wal") ? null : "only its log is left";
        if (JournalInspection.FindDamage(path + "-wal") is { } damage)
            return damage;

        try
        {
            var source = new SqliteConnectionStringBuilder
            {
                DataSource = path,
                Mode = SqliteOpenMode.ReadOnly,
                Pooling = false,
            };
            using var connection = new SqliteConnection(source.ToString());
            connection.Open();
            if (Rows(connection, "PRAGMA integrity_check") is not [["ok"]])
                return "its pages do not fit together";

            // A first start may have been cut short before it made the tables.
            return Rows(connection, "SELECT name FROM sqlite_schema WHERE name = 'sections'") is [] ? null
                : Rows(connection, "SELECT name, json FROM sections").Find(row => !IsReadable(row[0], row[1]))
                    is [var name, _]
                    ? $"{name} cannot be read"
                : null;
        }
        catch (SqliteException error)
        {
            return error.Message.TrimEnd('.');
        }
    }

    static bool IsEmpty(string path) => new FileInfo(path) is { Exists: false } or { Length: 0 };

    static bool IsReadable(string name, string json)
    {
        try
        {
            return SectionJson.Read(json, SaveNames.Sections.GetValueOrDefault(name) ?? typeof(JsonElement)) != null;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    static List<string[]> Rows(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        List<string[]> rows = [];
        while (reader.Read())
            rows.Add([.. Enumerable.Range(0, reader.FieldCount).Select(column => $"{reader[column]}")]);
        return rows;
    }
}
