using System.Reflection;
using System.Runtime.CompilerServices;

namespace Ember.Engine.Templates;

/// <summary>A field or property that templates can set: a public one, or any that is marked <see cref="BindAttribute"/>.</summary>
internal sealed class Member
{
    const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, Member[]> ByType = [];
    static readonly Dictionary<Type, Member[]> BoundByType = [];
    static readonly Dictionary<Type, Member[]> ClonedByType = [];
    static readonly Dictionary<(Type, string), Member?> ByName = [];

    readonly MemberInfo info;

    /// <summary>
    /// Where a value is read from and written to without a call: the field itself, or the field behind a plain
    /// property's accessor that the compiler wrote. A call through reflection costs many times as much as a field's
    /// write, and every copy of a template makes thousands.
    /// </summary>
    readonly FieldInfo? readField,
        writeField;

    Member(MemberInfo info, Type type)
    {
        (this.info, Type) = (info, type);
        (readField, writeField) = info switch
        {
            FieldInfo field => (field, field),
            PropertyInfo property => (
                BackingField(property, property.GetMethod),
                BackingField(property, property.SetMethod)
            ),
            _ => (null, null),
        };
        Bind = info.GetCustomAttribute<BindAttribute>();
        LowerName = char.ToLowerInvariant(info.Name[0]) + info.Name[1..];
        IsCloned =
            !info.IsDefined(typeof(TransientAttribute))
            && info is not PropertyInfo { CanRead: false }
            && Cloner.Copies(type);
    }

    public string Name => info.Name;

    /// <summary>The name with a small first letter, as a node that a member is bound to may be called.</summary>
    public string LowerName { get; }
    public Type Type { get; }
    public BindAttribute? Bind { get; }
    public bool IsCloned { get; }

    public static Member[] Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var members))
            ByType[type] = members = [.. type.BaseType is { } parent ? Of(parent) : [], .. DeclaredBy(type)];
        return members;
    }

    /// <summary>Those that are bound by name when a template leaves them out.</summary>
    public static Member[] BoundOf(Type type)
    {
        if (!BoundByType.TryGetValue(type, out var members))
            BoundByType[type] = members = [.. Of(type).Where(member => member.Bind is not null)];
        return members;
    }

    /// <summary>Those that a copy takes over from its original.</summary>
    public static Member[] ClonedOf(Type type)
    {
        if (!ClonedByType.TryGetValue(type, out var members))
            ClonedByType[type] = members = [.. Of(type).Where(member => member.IsCloned)];
        return members;
    }

    /// <summary>
    /// Case does not matter, so that a template writes <c>size</c> for <c>Size</c>. Every copy of a template asks again
    /// for the same names, so the answers are kept.
    /// </summary>
    public static Member? Find(Type type, string name)
    {
        if (!ByName.TryGetValue((type, name), out var found))
            ByName[(type, name)] = found = Named(type, name);
        return found;
    }

    static Member? Named(Type type, string name) =>
        Array.FindLast(Of(type), member => member.Name.Equals(name, StringComparison.OrdinalIgnoreCase));

    public object? Get(object target) =>
        readField is { } field ? field.GetValue(target) : ((PropertyInfo)info).GetValue(target);

    public void Set(object target, object? value)
    {
        if (writeField is { } field)
            field.SetValue(target, value);
        else
            ((PropertyInfo)info).SetValue(target, value, BindingFlags.DoNotWrapExceptions, null, null, null);
    }

    /// <summary>
    /// The field that an accessor only reads or writes: one that the compiler wrote for a property without a body,
    /// and that no subclass can override.
    /// </summary>
    static FieldInfo? BackingField(PropertyInfo property, MethodInfo? accessor) =>
        accessor is { } written
        && (!written.IsVirtual || written.IsFinal)
        && written.IsDefined(typeof(CompilerGeneratedAttribute))
            ? property.DeclaringType!.GetField($"<{property.Name}>k__BackingField", Declared)
            : null;

    static IEnumerable<Member> DeclaredBy(Type type)
    {
        foreach (var field in type.GetFields(Declared))
            if (field is { IsPublic: true, IsInitOnly: false } || field.IsDefined(typeof(BindAttribute)))
                yield return new(field, field.FieldType);
        foreach (var property in type.GetProperties(Declared))
            if (
                property.GetIndexParameters().Length == 0
                && (property.SetMethod is { IsPublic: true } || property.IsDefined(typeof(BindAttribute)))
            )
                yield return new(property, property.PropertyType);
    }
}
