/*
 * Turns the saved sections into sorted text lines, using the same type contracts as the
 * serializer, so a change in what is saved shows up as a changed line. Lines starts one recursive
 * walk per section; Describe extends the path at each level and writes a line when it reaches a
 * plain value. The walks share one line list and one set of enumerations, whose names are listed
 * last.
 */
using System.Text.Json.Serialization.Metadata;

namespace Ember.Server.Storage;

/// <summary>
/// What the saves hold, one line per saved value, by stable names only: <c>Section.Member.Member type</c>, then the
/// names of the enumerations that are saved as text. A committed copy of it is compared with this in the tests.
/// </summary>
public static class SaveSchema
{
    public static List<string> Lines()
    {
        var enums = new SortedSet<Type>(Comparer<Type>.Create((a, b) => string.CompareOrdinal(a.Name, b.Name)));
        List<string> lines = [];
        foreach (var (name, type) in SaveNames.Sections.OrderBy(section => section.Key, StringComparer.Ordinal))
            Describe(name, type, lines, enums, []);
        foreach (var type in enums)
            lines.Add($"enum {type.Name}: {string.Join(' ', Enum.GetNames(type))}");
        return lines;
    }

    static void Describe(string path, Type type, List<string> lines, ISet<Type> enums, HashSet<Type> within)
    {
        var shape = SectionJson.Shape(type);
        var bare = Nullable.GetUnderlyingType(type) ?? type;
        // Enumerations are taken out before the switch, because Simple would print an int-based
        // one as "int". A nullable enumeration E at path S.M gives "S.M enum E?".
        if (bare.IsEnum)
        {
            enums.Add(bare);
            lines.Add($"{path} enum {bare.Name}{(bare == type ? "" : "?")}");
            return;
        }

        switch (shape.Kind)
        {
            // The set holds only the types open on the current path. Add returns false for a type
            // met inside itself, which falls to the throwing case below instead of recursing
            // forever.
            case JsonTypeInfoKind.Object when within.Add(type):
                foreach (var member in shape.Properties.OrderBy(member => member.Name, StringComparer.Ordinal))
                    Describe($"{path}.{member.Name}", member.PropertyType, lines, enums, within);
                // Closing the type again lets sibling members share it without being taken for a
                // cycle.
                within.Remove(type);
                break;
            case JsonTypeInfoKind.Object:
                throw new InvalidOperationException($"{type} holds itself, which a save cannot.");
            case JsonTypeInfoKind.Enumerable:
                Describe($"{path}[]", shape.ElementType!, lines, enums, within);
                break;
            case JsonTypeInfoKind.Dictionary:
                var key = Nullable.GetUnderlyingType(shape.KeyType!) ?? shape.KeyType!;
                if (key.IsEnum)
                    enums.Add(key);
                // The key type goes into the path and the value type is walked on: a
                // Dictionary<int, string> at S.M gives "S.M{int} string".
                Describe(
                    $"{path}{{{(key.IsEnum ? $"enum {key.Name}" : Simple(key))}}}",
                    shape.ElementType!,
                    lines,
                    enums,
                    within
                );
                break;
            default:
                lines.Add($"{path} {Simple(type)}");
                break;
        }
    }

    static string Simple(Type type) =>
        Nullable.GetUnderlyingType(type) is { } inner
            ? Simple(inner) + "?"
            : Type.GetTypeCode(type) switch
            {
                TypeCode.String => "string",
                TypeCode.Int32 => "int",
                TypeCode.Int64 => "long",
                TypeCode.Boolean => "bool",
                TypeCode.Double => "double",
                TypeCode.DateTime => "date",
                _ => type.Name,
            };
}
