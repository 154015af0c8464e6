/*
 * Finds the CSV files of each table, reads them into one list and applies the rules that need
 * whole rows or the whole table. Read is the main path: ReadFile parses each file, then come the
 * row rules, the repeated keys and the row count. Faults go to refuse, which may collect them or
 * throw. If it collects, Read still returns rows that broke a rule, so the caller must look at the
 * faults before using them.
 */
using System.Reflection;
using Ember.Tables;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>The sources of the tables: "Name.csv", then the files of the folder "Name" in the order of their names.</summary>
public sealed class TableSources(string folder, Action<string, int, string> refuse)
{
    public IEnumerable<string> Files(Table table)
    {
        var stem = Path.Combine(folder, table.Name);
        // Only the folder's top level is searched, and ordinal sorting gives the same row order on
        // each machine.
        IEnumerable<string> parts = Directory.Exists(stem)
            ? Directory.GetFiles(stem, "*.csv").Order(StringComparer.Ordinal)
            : [];
        return parts.Prepend(stem + ".csv").Where(File.Exists);
    }

    public List<SourceRow> Read(Table table)
    {
        // Reads all the files before any rule runs, since keys and counts span the whole table.
        var rows = Files(table).SelectMany(file => ReadFile(table, file)).ToList();
        foreach (var row in rows)
        {
            if (RowRules.Fault(row.Value) is { } fault)
                refuse(row.File, row.Line, fault);
        }
        RefuseRepeatedKeys(table, rows);
        if (RowRules.CountFault(table, rows.Count) is { } wrongCount)
            refuse(Path.Combine(folder, table.Name + ".csv"), 1, wrongCount);
        return rows;
    }

    /// <summary>
    /// Refuses CSV files that no table claims, such as a misspelt name or a file nested too deep.
    /// The comparison is by path text, which works because both sides build on the same folder.
    /// </summary>
    public void RefuseStrayFiles()
    {
        foreach (
            var file in Directory
                .GetFiles(folder, "*.csv", SearchOption.AllDirectories)
                .Except(GameTables.All.SelectMany(Files))
        )
            refuse(file, 1, $"no table of {nameof(GameTables)} has this name");
    }

    List<SourceRow> ReadFile(Table table, string file)
    {
        using var text = File.OpenText(file);
        return new TableCsv(table.RowType, file, refuse).Read(text);
    }

    void RefuseRepeatedKeys(Table table, List<SourceRow> rows)
    {
        // Several key columns form one key together: the values 3 and 7 become "3, 7", so either
        // may recur alone.
        var keys = Array.FindAll(Columns.Of(table.RowType), column => column.IsDefined(typeof(KeyAttribute)));
        if (keys.Length == 0)
            return;

        // The first row with a key stands, and each later one is refused with a pointer to it.
        foreach (var group in rows.GroupBy(row => string.Join(", ", keys.Select(key => key.GetValue(row.Value)))))
        foreach (var repeat in group.Skip(1))
            refuse(
                repeat.File,
                repeat.Line,
                $"{group.Key} is already at {Path.GetFileName(group.First().File)}:{group.First().Line}"
            );
    }
}
