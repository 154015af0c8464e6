/*
 * Files each component under its exact runtime type and links that one set into the family of the
 * type and of each base class below SceneObject. A lookup by base class thus reads the same sets
 * that Add and Remove change.
 */
namespace Ember.Engine.Scenes;

/// <summary>Every awake component by its type, so that a singleton is found without walking the tree.</summary>
internal sealed class ComponentRegistry
{
    readonly Dictionary<Type, HashSet<Component>> byType = [];
    readonly Dictionary<Type, List<HashSet<Component>>> families = [];

    public void Add(Component component)
    {
        if (!byType.TryGetValue(component.GetType(), out var set))
        {
            // Linking happens once, when a type is first seen: for Door : Prop : Component, the
            // first Door puts its set under all three.
            byType[component.GetType()] = set = [];
            for (var type = component.GetType(); type != typeof(SceneObject); type = type.BaseType!)
            {
                families.TryAdd(type, []);
                families[type].Add(set);
            }
        }
        set.Add(component);
    }

    public void Remove(Component component) => byType[component.GetType()].Remove(component);

    public T? FindLive<T>()
        where T : Component
    {
        if (!families.TryGetValue(typeof(T), out var family))
            return null;

        Component? first = null;
        foreach (var set in family)
        foreach (var component in set)
            if (component.Node.ActiveInHierarchy && (first is null || component.Order < first.Order))
                first = component;
        return (T?)first;
    }
}
