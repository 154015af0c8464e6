/*
 * Converts the text, lists and maps of a template into typed values by reflection. Read picks the
 * conversion from the wanted type: lists, references and vectors first, then Scalar for text and
 * Record for the rest. Fill sets an object's members from a map through Read, and Record leads
 * back to both, so nested values are read by recursion. The owner is handed down unchanged, and
 * the nodes that a value names must exist before it is read. Values that do not fit are reported
 * through the data they came from, which gives the error its place.
 */
using System.Globalization;
using System.Numerics;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Templates;

/// <summary>Turns a template's value into the type of the member that takes it.</summary>
internal static class ValueReader
{
    /// <param name="owner">The node from which the paths of nodes and components are followed.</param>
    public static object? Read(Data data, Type type, Node owner)
    {
        // Tested before the type is looked at, so null is the answer for lists and references too.
        if (data.Text is "null" or "~")
            return null;
        // The conversions below know only the plain type. A boxed value of it can be stored in a
        // nullable member as it is.
        type = Nullable.GetUnderlyingType(type) ?? type;

        if (Lists.ElementOf(type) is { } element)
            return ReadList(data, type, element, owner);
        if (IsReference(type))
            return Reference(NodeAt(data, owner), type, data);
        if (type == typeof(Vector2))
            return new Vector2(Numbers(data, 2));
        // Two numbers leave z at 0, so [3, 4] gives (3, 4, 0); a single 3 gives (3, 3, 3).
        if (type == typeof(Vector3))
            return data.Items?.Count == 2
                ? new Vector3(new Vector2(Numbers(data, 2)), 0)
                : new Vector3(Numbers(data, 3));
        if (type == typeof(Vector4))
            return new Vector4(Numbers(data, 4));
        return data.Text is { } text ? Scalar(data, text, type) : Record(data, type, owner);
    }

    /// <summary>
    /// For references, anything but a written list names a node whose children supply the items.
    /// For other elements a lone value makes a list of one: 5 is read as [5].
    /// </summary>
    static object ReadList(Data data, Type type, Type element, Node owner) =>
        data.Items is null && IsReference(element)
            ? ChildrenOf(NodeAt(data, owner), type, data)
            : Lists.Make(type, (data.Items ?? [data]).Select(item => Read(item, element, owner)));

    public static void Fill(object target, Data data, Node owner)
    {
        // Empty text counts as a map without fields, so a component can be written by its name
        // alone.
        if (data.Members is null && data.Text is not "")
            throw data.Wrong($"{target.GetType().Name} takes a map of fields");
        foreach (var (key, value) in data.Pairs)
        {
            var member =
                Member.Find(target.GetType(), key)
                ?? throw value.Wrong($"{target.GetType().Name} has no field '{key}'");
            member.Set(target, Read(value, member.Type, owner));
        }
    }

    public static bool IsReference(Type type) => type.IsAssignableTo(typeof(SceneObject));

    public static SceneObject? Offered(Node node, Type type) =>
        type == typeof(Node) ? node : node.Components.FirstOrDefault(type.IsInstanceOfType);

    public static SceneObject Reference(Node node, Type type, Data place) =>
        Offered(node, type) ?? throw place.Wrong($"'{node.Name}' has no {type.Name}");

    public static object ChildrenOf(Node node, Type listType, Data place)
    {
        // Looks at direct children only and passes over those that offer nothing of the element
        // type. If none is left it is an error, not an empty list.
        var found = node.Children.Select(child => Offered(child, Lists.ElementOf(listType)!)).OfType<object>().ToList();
        return found.Count > 0
            ? Lists.Make(listType, found)
            : throw place.Wrong($"'{node.Name}' has no children for the list");
    }

    static Node NodeAt(Data data, Node owner)
    {
        var path = data.Text ?? throw data.Wrong("a node's name or path is expected");
        var steps = path.Split('/', 2);
        // The path is tried from the owner first. Failing that, FindDeep looks for its first step
        // and the rest is followed from there: "a/b/c" is split into "a" and "b/c". A path of one
        // step has no rest, so "." is used.
        return owner.Find(path)
            ?? owner.FindDeep(steps[0])?.Find(steps.Length > 1 ? steps[1] : ".")
            ?? throw data.Wrong($"there is no node '{path}'");
    }

    /// <summary>A list of exactly this many numbers, or one number that stands for all of them.</summary>
    static float[] Numbers(Data data, int count) =>
        data.Items is { } items && items.Count != count
            ? throw data.Wrong($"{count} numbers are expected")
            :
            [
                .. (data.Items ?? Enumerable.Repeat(data, count)).Select(item =>
                    (float)Scalar(item, item.Text ?? "", typeof(float))
                ),
            ];

    static object Scalar(Data data, string text, Type type)
    {
        // Sprites and assets are found outside the try below, so an exception from the lookup is
        // not mistaken for unreadable text.
        if (type == typeof(Sprite))
            return Runtime.Current.Assets.FindSprite(text) ?? throw data.Wrong($"there is no sprite '{text}'");
        if (type.IsAssignableTo(typeof(Asset)))
            return Runtime.Current.Assets.Find(type, text) ?? throw data.Wrong($"there is no {type.Name} '{text}'");

        try
        {
            // Must come before the IConvertible case: enums are IConvertible too, but ChangeType
            // cannot make one from a string, and its InvalidCastException would pass the filter
            // below.
            if (type.IsEnum)
                return Enum.Parse(type, text, ignoreCase: true);
            // The invariant culture makes 1.5 read the same whatever the device's language.
            if (type.IsAssignableTo(typeof(IConvertible)))
                return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
            // Unwrapped exceptions let a FormatException from Parse reach the filter below.
            // Wrapped in a TargetInvocationException it would slip past and lose its place in the
            // template.
            if (type.GetMethod("Parse", [typeof(string)]) is { IsStatic: true } parse)
                return parse.Invoke(null, System.Reflection.BindingFlags.DoNotWrapExceptions, null, [text], null)!;
        }
        catch (Exception exception) when (exception is FormatException or ArgumentException or OverflowException) { }
        throw data.Wrong($"'{text}' is not a {type.Name}");
    }

    /// <summary>A list gives a constructor its arguments; a map sets members by name, or fills a dictionary.</summary>
    static object Record(Data data, Type type, Node owner)
    {
        if (data.Items is { } items)
        {
            // Chosen by the number of parameters alone. With two constructors of equal length the
            // first one found is used, and its parameter types decide how the items are read.
            var constructor =
                type.GetConstructors().FirstOrDefault(each => each.GetParameters().Length == items.Count)
                ?? throw data.Wrong($"a {type.Name} is not made of {items.Count} values");
            return constructor.Invoke([
                .. constructor.GetParameters().Select((parameter, i) => Read(items[i], parameter.ParameterType, owner)),
            ]);
        }

        // Value types are let through because they can be created without a declared constructor.
        if (!type.IsValueType && type.GetConstructor([]) is null)
            throw data.Wrong($"a {type.Name} cannot be written as a map");
        var record = Activator.CreateInstance(type)!;
        // Dictionary keys are converted by Scalar, so they can be numbers or enums as well as
        // strings. The value is passed along with the key only to place an error.
        if (record is System.Collections.IDictionary map)
            foreach (var (key, value) in data.Pairs)
                map[Scalar(value, key, type.GenericTypeArguments[0])] = Read(
                    value,
                    type.GenericTypeArguments[1],
                    owner
                );
        else
            Fill(record, data, owner);
        return record;
    }
}
