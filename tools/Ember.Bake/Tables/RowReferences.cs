using System.Collections;
using System.Reflection;
using Ember.Tables;
using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>Finds what a row names: the values of its columns marked <see cref="RefersAttribute"/>, at any depth.</summary>
public static class RowReferences
{
    /// <summary>The values that stand for nothing or for the player.</summary>
    static readonly string[] Placeholders = ["", Cells.EmptySlot, NPCCData.key1];

    public static IEnumerable<(Referent Kind, string Column, string Name)> Of(object row) =>
        Columns.Of(row.GetType()).SelectMany(column => Of(column, column.GetValue(row)));

    static IEnumerable<(Referent, string, string)> Of(FieldInfo column, object? value)
    {
        if (column.GetCustomAttribute<RefersAttribute>() is { } refers)
            return CellPieces
                .Of(column, value)
                .Except(Placeholders)
                .Select(name => (refers.Referent, column.Name, name));

        var elements = value is IList list ? list.Cast<object?>() : [value];
        return elements
            .Where(element => element is not (null or string or ValueType))
            .SelectMany(record => Of(record!));
    }
}
