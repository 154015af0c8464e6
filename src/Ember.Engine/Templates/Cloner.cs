/*
 * Copies a branch in three passes. CopyShape builds the nodes and sleeping components and maps
 * each original to its copy; then members are copied, with references redirected through that map;
 * then the components wake. The map must be complete before the second pass, since a member may
 * point to a node or component anywhere in the branch.
 */
using System.Collections;
using Ember.Engine.Assets;
using Ember.Engine.Scenes;

namespace Ember.Engine.Templates;

/// <summary>
/// Copies a branch of the tree. A component's copy gets the members that a template could have set; callbacks and
/// mutable objects stay behind.
/// </summary>
internal static class Cloner
{
    public static bool Copies(Type type) =>
        Lists.ElementOf(type) is { } element
            ? Copies(element)
            : type.IsValueType
                || type == typeof(string)
                || type.IsAssignableTo(typeof(Asset))
                || ValueReader.IsReference(type)
                || IsRecord(type);

    public static Node Clone(Node original, Node? parent)
    {
        // Insertion order is kept, so a parent's components wake before those of its children.
        var copies = new OrderedDictionary<object, SceneObject>(ReferenceEqualityComparer.Instance);
        var root = CopyShape(original, parent, copies);
        foreach (var (source, copy) in copies)
            if (copy is Component)
                foreach (var member in Member.ClonedOf(copy.GetType()))
                    member.Set(copy, Redirect(member.Get(source), member.Type, copies));

        // Waking waits until every component is filled, so none sees a half-copied neighbour.
        foreach (var component in copies.Values.OfType<Component>())
            component.Wake();
        return root;
    }

    static bool IsRecord(Type type) => type.GetMethod("<Clone>$") is not null;

    static Node CopyShape(Node original, Node? parent, OrderedDictionary<object, SceneObject> copies)
    {
        // Taken before the copy is attached: when a node is cloned into itself, the copy joins
        // original.Children and would otherwise be copied again.
        Node[] children = [.. original.Children];
        var copy = new Node(original.Name, parent)
        {
            LocalPosition = original.LocalPosition,
            LocalScale = original.LocalScale,
            LocalEuler = original.LocalEuler,
            Active = original.Active,
        };
        copies[original] = copy;
        foreach (var component in original.Components)
        {
            var twin = (Component)Activator.CreateInstance(component.GetType())!;
            copy.AddAsleep(twin);
            copies[component] = twin;
        }
        foreach (var child in children)
            CopyShape(child, copy, copies);
        return copy;
    }

    /// <summary>
    /// A reference to a child inside the branch becomes the child's copy, while one to an object
    /// outside stays as it is. Lists are rebuilt item by item, so original and copy do not share
    /// them.
    /// </summary>
    static object? Redirect(object? value, Type type, OrderedDictionary<object, SceneObject> copies) =>
        value switch
        {
            SceneObject => copies.GetValueOrDefault(value) ?? value,
            IEnumerable items when Lists.ElementOf(type) is { } element => Lists.Make(
                type,
                items.Cast<object?>().Select(item => Redirect(item, element, copies))
            ),
            _ => value,
        };
}
