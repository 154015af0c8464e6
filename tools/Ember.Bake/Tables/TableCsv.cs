/*
 * Reads CSV text into row objects by matching the header's names to the fields of the row type.
 * Read passes the first record to Header, which settles the field for each position, and each
 * later record to Row, which fills a new object through CellParser and tests it with CellPieces.
 * Problems go to the refuse callback; if it returns, reading goes on and the faulty row is left
 * out.
 */
using System.Reflection;
using CsvHelper;
using Ember.Tables;

namespace Ember.Bake.Tables;

/// <summary>Reads one CSV file of a table. An empty cell or a missing column keeps the field's default.</summary>
public sealed class TableCsv(Type rowType, string file, Action<string, int, string> refuse)
{
    /// <summary>
    /// Starts the name of a column meant for human readers, whose cells are ignored.
    /// </summary>
    const char CommentMark = '#';

    /// <summary>
    /// The header is read as an ordinary record so that Header can check its names itself.
    /// </summary>
    static readonly CsvReaderOptions Options = new()
    {
        Separator = ',',
        HasHeader = false,
        TrackLineNumbers = true,
        MalformedData = CsvMalformedDataHandling.Throw,
    };

    public List<SourceRow> Read(TextReader text)
    {
        using var csv = CsvReader.Create(text, Options);
        var rows = new List<SourceRow>();
        try
        {
            var columns = csv.Read() ? Header(csv.Current.ToArray()) : [];
            while (csv.Read())
            {
                if (Row(columns, csv.Current.ToArray(), (int)csv.LineNumber) is { } row)
                    rows.Add(new(row, file, (int)csv.LineNumber));
            }
        }
        catch (CsvFormatException fault)
        {
            // Malformed CSV ends the file here, but the rows read before it are still returned.
            refuse(file, (int)fault.LineNumber, fault.Message);
        }
        return rows;
    }

    FieldInfo?[] Header(string[] names)
    {
        var fields = Columns.Of(rowType).ToDictionary(field => field.Name);
        return Array.ConvertAll(
            names,
            name =>
            {
                // Remove takes each field out as it is matched, so a second column of the same
                // name finds nothing and is refused. A comment column gets null, which Row never
                // looks up.
                if (!fields.Remove(name, out var field) && !name.StartsWith(CommentMark))
                    refuse(file, 1, $"the column \"{name}\" is repeated or is no field of {rowType.Name}");
                return field;
            }
        );
    }

    /// <summary>
    /// Returns null for a refused row, but tries the remaining columns first so that each bad cell
    /// is reported.
    /// </summary>
    object? Row(FieldInfo?[] columns, string[] cells, int line)
    {
        if (cells.Length != columns.Length)
        {
            refuse(file, line, $"{cells.Length} cells under {columns.Length} columns");
            return null;
        }

        var row = Activator.CreateInstance(rowType)!;
        var sound = true;
        foreach (var column in Columns.Of(rowType))
        {
            try
            {
                if (Array.IndexOf(columns, column) is >= 0 and var i && cells[i] != "")
                    column.SetValue(row, CellParser.Parse(column, cells[i]));
                // Called only for the FormatException it may raise. It also tests fields left at
                // their default, which the game must be able to unpack as well.
                CellPieces.Of(column, column.GetValue(row));
            }
            catch (FormatException fault)
            {
                refuse(file, line, $"{column.Name}: {fault.Message}");
                sound = false;
            }
        }
        return sound ? row : null;
    }
}
