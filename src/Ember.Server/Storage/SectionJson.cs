/*
 * Holds the one set of JSON options through which sections are written, read and described, so all
 * three agree on members and names. When the serializer first builds a type's contract,
 * KeepStoredMembers drops what has no storage and renames the rest through SaveNames.
 */
using System.Reflection;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Ember.Server.Storage;

/// <summary>
/// Saves public fields and automatic properties, read-only ones too, under their stable names, and leaves computed
/// properties out.
/// </summary>
static class SectionJson
{
    static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        Converters = { new JsonStringEnumConverter() },
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepStoredMembers } },
    };

    public static string Write(object section) => JsonSerializer.Serialize(section, section.GetType(), Options);

    public static T Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options)!;

    public static object? Read(string json, Type type) => JsonSerializer.Deserialize(json, type, Options);

    /// <summary>How a type is saved: its members under their stable names, and their types.</summary>
    public static JsonTypeInfo Shape(Type type) => Options.GetTypeInfo(type);

    static void KeepStoredMembers(JsonTypeInfo type)
    {
        if (type.Kind != JsonTypeInfoKind.Object)
            return;

        // The list is copied first because the loop removes from the collection it filters.
        foreach (var member in type.Properties.Where(member => member.Set == null).ToList())
        {
            // A read-only member gets a setter that writes its field by reflection; without one,
            // its saved value would not be restored. A member bound to a constructor parameter
            // needs none and stays.
            if (StorageOf(member.AttributeProvider) is { } field)
                member.Set = field.SetValue;
            else if (member.AssociatedParameter == null)
                type.Properties.Remove(member);
        }

        // Renaming comes after the removal, since SaveNames.Member throws for a member without a
        // saved name, as a computed property may be.
        foreach (var member in type.Properties)
            member.Name = SaveNames.Member(type.Type, (MemberInfo)member.AttributeProvider!);
    }

    /// <summary>
    /// The compiler stores an automatic property P in a private field named
    /// "&lt;P&gt;k__BackingField"; a computed property has no such field and yields null.
    /// </summary>
    static FieldInfo? StorageOf(ICustomAttributeProvider? member) =>
        member is PropertyInfo property
            ? property.DeclaringType!.GetField(
                $"<{property.Name}>k__BackingField",
                BindingFlags.Instance | BindingFlags.NonPublic
            )
            : member as FieldInfo;
}
