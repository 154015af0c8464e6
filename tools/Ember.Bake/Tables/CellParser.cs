/*
 * Converts cell text by the type and attributes of the field it is meant for. Parse splits the
 * text of a list column into pieces and sends each through Scalar, while other columns go there
 * whole. Text that does not fit raises FormatException, which TableCsv reports with the column's
 * name.
 */
using System.Globalization;
using System.Reflection;
using Ember.Tables;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>Turns the text of a source cell into the value of its column.</summary>
public static class CellParser
{
    public static object Parse(FieldInfo column, string text)
    {
        var names = column.GetCustomAttribute<NamedAttribute>()?.Enumeration;
        if (Columns.ElementOf(column.FieldType) is not { } element)
            return Scalar(column.FieldType, names, text);

        // With the default separator, "1#2#3" gives a list of three elements.
        var pieces = text.Split(column.GetCustomAttribute<SeparatorAttribute>()?.Separator ?? '#');
        return Columns.NewList(column.FieldType, pieces.Length, i => Scalar(element, names, pieces[i]));
    }

    static object Scalar(Type type, Type? names, string text)
    {
        if (type.IsEnum)
            return Member(type, text);
        // The cell names an enumeration member but the field stores its number, so a member worth
        // 3 turns into "3" here and is then parsed as the field's own type.
        if (names != null)
            text = Member(names, text).ToString("D");

        return Type.GetTypeCode(type) switch
        {
            TypeCode.String => text,
            TypeCode.Int32 => Cells.Number(text),
            TypeCode.Single
                when float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
                    && float.IsFinite(number) => number,
            TypeCode.Single => throw new FormatException($"\"{text}\" is not a number"),
            TypeCode.Boolean when bool.TryParse(text, out var flag) => flag,
            TypeCode.Boolean => throw new FormatException($"\"{text}\" is neither true nor false"),
            _ => throw new FormatException($"a {type.Name} cannot be written in a cell"),
        };
    }

    /// <summary>
    /// Enum.TryParse alone is too lenient: it joins names separated by commas and accepts numbers
    /// that belong to no member. The comma test and IsDefined turn both away.
    /// </summary>
    static Enum Member(Type enumeration, string text) =>
        !text.Contains(',') && Enum.TryParse(enumeration, text, out var value) && Enum.IsDefined(enumeration, value)
            ? (Enum)value
            : throw new FormatException($"\"{text}\" is not a {enumeration.Name}");
}
