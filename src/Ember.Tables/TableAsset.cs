/*
 * Turns lists of rows into bytes and back by reflection. CodecOf picks a pair of write and read
 * functions for a type, and calls itself through ListCodec and RecordCodec for what is nested.
 * Both directions come from the same pair, so they must stay mirror images. The bytes hold no
 * field names or types: Decode needs the row type, with the same fields in the same order, that
 * Encode had.
 */
using System.Collections;

namespace Ember.Tables;

/// <summary>The bytes of a baked table: its rows' public fields in declaration order, nested records and lists included.</summary>
public static class TableAsset
{
    public static byte[] Encode<TRow>(IEnumerable<TRow> rows) => Encode(typeof(TRow), rows.ToList());

    public static byte[] Encode(Type rowType, IList rows)
    {
        using var stream = new MemoryStream();
        // The outermost list is written without the presence flag that nested lists get, so Decode
        // must start with ListCodec too.
        ListCodec(ListOf(rowType), rowType).Write(new BinaryWriter(stream), rows);
        return stream.ToArray();
    }

    public static IList Decode(Type rowType, byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        return (IList)ListCodec(ListOf(rowType), rowType).Read(reader)!;
    }

    /// <summary>A copy that shares nothing with the rows.</summary>
    public static List<TRow> Clone<TRow>(IEnumerable<TRow> rows) => (List<TRow>)Decode(typeof(TRow), Encode(rows));

    static Type ListOf(Type element) => typeof(List<>).MakeGenericType(element);

    static Codec CodecOf(Type type)
    {
        if (type == typeof(int))
            return new(
                (writer, value) => writer.Write7BitEncodedInt((int)value!),
                reader => reader.Read7BitEncodedInt()
            );
        if (type == typeof(float))
            return new((writer, value) => writer.Write((float)value!), reader => reader.ReadSingle());
        if (type == typeof(bool))
            return new((writer, value) => writer.Write((bool)value!), reader => reader.ReadBoolean());
        // The cast unboxes the value, which works only for an enumeration whose underlying type is
        // int.
        if (type.IsEnum)
            return new(
                (writer, value) => writer.Write7BitEncodedInt((int)value!),
                reader => Enum.ToObject(type, reader.Read7BitEncodedInt())
            );
        if (type == typeof(string))
            return Optional(new((writer, value) => writer.Write((string)value!), reader => reader.ReadString()));
        return Optional(Columns.ElementOf(type) is { } element ? ListCodec(type, element) : RecordCodec(type));
    }

    /// <summary>
    /// Puts a flag before the value so that null survives: a null list is the byte 0, an empty one
    /// is 1 and then the count 0.
    /// </summary>
    static Codec Optional(Codec present) =>
        new(
            (writer, value) =>
            {
                writer.Write(value != null);
                if (value != null)
                    present.Write(writer, value);
            },
            reader => reader.ReadBoolean() ? present.Read(reader) : null
        );

    /// <summary>
    /// Writes the count and then the elements. The integers 5 and 300 become the bytes 02 05 AC 02,
    /// as 300 takes two bytes in the 7-bit form.
    /// </summary>
    static Codec ListCodec(Type type, Type elementType)
    {
        var element = CodecOf(elementType);
        return new(
            (writer, value) =>
            {
                var list = (IList)value!;
                writer.Write7BitEncodedInt(list.Count);
                foreach (var item in list)
                    element.Write(writer, item);
            },
            reader => Columns.NewList(type, reader.Read7BitEncodedInt(), _ => element.Read(reader))
        );
    }

    static Codec RecordCodec(Type type)
    {
        var fields = Columns.Of(type);
        // Built before any row is handled, so reflection over the field types happens once per
        // codec. A record type that contained itself would never finish here.
        var codecs = Array.ConvertAll(fields, field => CodecOf(field.FieldType));
        return new(
            (writer, record) =>
            {
                for (var i = 0; i < fields.Length; i++)
                    codecs[i].Write(writer, fields[i].GetValue(record));
            },
            reader =>
            {
                // Needs a parameterless constructor. Every field is then overwritten, so the
                // defaults in the class do not show in decoded rows.
                var record = Activator.CreateInstance(type);
                for (var i = 0; i < fields.Length; i++)
                    fields[i].SetValue(record, codecs[i].Read(reader));
                return record;
            }
        );
    }

    sealed record Codec(Action<BinaryWriter, object?> Write, Func<BinaryReader, object?> Read);
}
