using System.Collections;
using System.Globalization;
using System.Reflection;
using Ember.Tables;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>Unpacks the value of a column as the game will, so that a cell the game cannot read is refused here.</summary>
public static class CellPieces
{
    /// <summary>The ids or texts that a value holds, without their counts.</summary>
    public static List<string> Of(FieldInfo column, object? value)
    {
        var format = column.GetCustomAttribute<FormatAttribute>()?.Format;
        var elements = value is IList list ? list.Cast<object>() : [value ?? ""];
        return [.. elements.SelectMany(element => Unpack(element.ToString()!, format))];
    }

    static IEnumerable<string> Unpack(string cell, CellFormat? format) =>
        format switch
        {
            CellFormat.TextList => Cells.TextsOrNone(cell),
            CellFormat.NumberList => Cells
                .NumbersOrNone(cell)
                .Select(number => number.ToString(CultureInfo.InvariantCulture)),
            CellFormat.ColonCounts => cell == "" ? [] : Cells.Counts(cell, '#', ':', RefuseRepeat).Keys,
            CellFormat.CommaCounts => Cells.Counts(cell, ',', '#', RefuseRepeat).Keys,
            CellFormat.RewardPair => [Cells.Pair(cell).Id],
            CellFormat.Times => Cells
                .Texts(cell)
                .Select(time => Cells.Time(time).ToString(CultureInfo.InvariantCulture)),
            CellFormat.Tile => [Cells.Tile(cell).ToString()],
            _ => [cell],
        };

    static void RefuseRepeat(string id) => throw new FormatException($"{id} is listed twice");
}
