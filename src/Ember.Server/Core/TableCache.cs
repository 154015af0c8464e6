using System.Runtime.CompilerServices;
using Ember.Tables;

namespace Ember.Server.Core;

/// <summary>The baked tables, each read once. Rows are shared by all players, so nobody changes them.</summary>
public sealed class TableCache(TableStore store)
{
    readonly Dictionary<Table, object> read = [];
    readonly Dictionary<Type, object> indexes = [];

    public IReadOnlyList<TRow> Rows<TRow>(Table<TRow> table)
    {
        if (!read.TryGetValue(table, out var rows))
            read[table] = rows = store.Rows(table);
        return (IReadOnlyList<TRow>)rows;
    }

    /// <summary>Reads every table now, so that a missing or damaged one stops the start rather than a request.</summary>
    /// <exception cref="ServerStartException">A table cannot be read.</exception>
    public void ReadAll()
    {
        foreach (var table in GameTables.All.Where(table => !read.ContainsKey(table)))
        {
            try
            {
                read[table] = store.Rows(table);
            }
            catch (Exception error)
            {
                throw new ServerStartException(
                    $"The table {table.Name} cannot be read ({error.Message.TrimEnd('.')}). Build the game again to restore it."
                );
            }
        }
    }

    /// <summary>The first row that matches; the request is refused when none does.</summary>
    public TRow Row<TRow>(
        Table<TRow> table,
        Func<TRow, bool> matches,
        [CallerArgumentExpression(nameof(matches))] string where = ""
    )
        where TRow : class => Rule.Found(Rows(table).FirstOrDefault(matches), what: $"{table.Name} {where}");

    /// <summary>Something that a feature derives from the tables, built on first use.</summary>
    public T Index<T>(Func<TableCache, T> build)
        where T : class
    {
        if (!indexes.TryGetValue(typeof(T), out var index))
            indexes[typeof(T)] = index = build(this);
        return (T)index;
    }
}
