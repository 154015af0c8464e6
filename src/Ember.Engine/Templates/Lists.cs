using System.Collections;

namespace Ember.Engine.Templates;

/// <summary>Makes arrays and lists whose type is known only at run time.</summary>
internal static class Lists
{
    static readonly Dictionary<Type, Type?> Elements = [];

    /// <summary>
    /// The element type of an array, a <c>List</c> or an <c>IReadOnlyList</c>; otherwise null. It is asked for each
    /// value that a template sets, so the answers are kept.
    /// </summary>
    public static Type? ElementOf(Type type)
    {
        if (!Elements.TryGetValue(type, out var element))
            Elements[type] = element =
                type.IsSZArray ? type.GetElementType()
                : type.IsGenericType
                && type.GetGenericTypeDefinition() is var open
                && (open == typeof(List<>) || open == typeof(IReadOnlyList<>))
                    ? type.GenericTypeArguments[0]
                : null;
        return element;
    }

    public static object Make(Type type, IEnumerable<object?> items)
    {
        var values = items.ToArray();
        var array = Array.CreateInstance(ElementOf(type)!, values.Length);
        for (var i = 0; i < values.Length; i++)
            array.SetValue(values[i], i);
        if (type.IsInstanceOfType(array))
            return array;

        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var value in array)
            list.Add(value);
        return list;
    }
}
