using System.Collections;
using System.Reflection;

namespace Ember.Tables;

/// <summary>A row type seen as columns: one for each public field.</summary>
public static class Columns
{
    public static FieldInfo[] Of(Type rowType)
    {
        var fields = rowType.GetFields(BindingFlags.Public | BindingFlags.Instance);
        Array.Sort(fields, (a, b) => a.MetadataToken - b.MetadataToken);
        return fields;
    }

    /// <summary>The element type of an array or list; null for any other type.</summary>
    public static Type? ElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
            ? type.GenericTypeArguments[0]
            : type.GetElementType();

    public static IList NewList(Type arrayOrList, int count, Func<int, object?> element)
    {
        var list = (IList)(
            arrayOrList.IsArray
                ? Array.CreateInstanceFromArrayType(arrayOrList, count)
                : Activator.CreateInstance(arrayOrList)!
        );
        for (var i = 0; i < count; i++)
        {
            if (list.IsFixedSize)
                list[i] = element(i);
            else
                list.Add(element(i));
        }
        return list;
    }
}
