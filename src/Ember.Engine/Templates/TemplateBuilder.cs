/*
 * Turns a template's expanded tree into live nodes in separate passes. Build shapes the whole tree
 * first, setting transforms and adding components asleep, then goes through the collected
 * components to bind references by name and fill in the written fields. Waking is a later call, so
 * that a component can refer to a node written after it and still find it when it wakes. The list
 * of components carries the work between the passes and is not cleared, so one builder serves one
 * copy.
 */
using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Templates;

/// <summary>Builds one copy of a template: first the nodes, then the components' fields, and only then wakes them.</summary>
internal sealed class TemplateBuilder
{
    /// <summary>
    /// In the order of shaping: a node's own components come before those of its children. Binding
    /// and waking both follow it.
    /// </summary>
    readonly List<(Component Component, Data Fields)> components = [];

    public Node Build(string name, Data data, Node? parent)
    {
        var root = new Node(name, parent);
        try
        {
            Shape(root, data);
            foreach (var (component, fields) in components)
            {
                BindByName(component, fields);
                ValueReader.Fill(component, fields, component.Node);
            }
            return root;
        }
        catch
        {
            // The root is destroyed before the error goes on, because part of the tree may already
            // stand under it or under the given parent.
            root.DestroyNow();
            throw;
        }
    }

    public void Wake()
    {
        foreach (var (component, _) in components)
            component.Wake();
    }

    void Shape(Node node, Data data)
    {
        // Empty text is let through, so a node can be written as a name with nothing after it.
        if (data.Members is null && data.Text is not "")
            throw data.Wrong($"the node '{node.Name}' must be a map");

        foreach (var (key, value) in data.Pairs)
        {
            switch (key)
            {
                case "at":
                    node.LocalPosition = Read<Vector3>(value, node);
                    break;
                case "scale":
                    // Two numbers leave z at 1, so [2, 3] gives (2, 3, 1), while a single 2 gives
                    // (2, 2, 2).
                    node.LocalScale =
                        value.Items?.Count == 2 ? new(Read<Vector2>(value, node), 1) : Read<Vector3>(value, node);
                    break;
                case "angle":
                    // A lone number turns about z only: 90 becomes (0, 0, 90). Read as a Vector3
                    // it would fill all three axes.
                    node.LocalEuler = value.Items is null
                        ? new(0, 0, Read<float>(value, node))
                        : Read<Vector3>(value, node);
                    break;
                case "active":
                    node.Active = Read<bool>(value, node);
                    break;
                case "keep":
                    node.OutlivesScene = Read<bool>(value, node);
                    break;
                case "children" when value.Items is not null:
                    throw value.Wrong("children are a map from name to node");
                case "children":
                    break;
                default:
                    AddComponent(node, key, value);
                    break;
            }
        }

        // Children are shaped after the node's own keys, wherever "children" stands among them. A
        // child written as null is not made.
        foreach (var (name, child) in data["children"]?.Pairs ?? [])
            if (child.Text is not "null")
                Shape(new Node(name, node), child);
    }

    void AddComponent(Node node, string name, Data fields)
    {
        // Returns before the lookup, so a component written as null need not even exist.
        if (fields.Text is "null")
            return;
        var type = ComponentTypes.Find(name) ?? throw fields.Wrong($"there is no component '{name}'");
        var component = (Component)Activator.CreateInstance(type)!;
        node.AddAsleep(component);
        components.Add((component, fields));
    }

    static T Read<T>(Data value, Node node) => (T)ValueReader.Read(value, typeof(T), node)!;

    static void BindByName(Component component, Data fields)
    {
        foreach (var member in Member.BoundOf(component.GetType()))
        {
            // Only the key is compared, so a field written as null also counts as given and its
            // default is not sought.
            if (IsGiven(fields, member.Name))
                continue;

            if (Default(component.Node, member, fields) is { } value)
                member.Set(component, value);
            else if (!member.Bind!.Optional)
                throw fields.Wrong($"{component.GetType().Name}.{member.Name} is not bound");
        }
    }

    static bool IsGiven(Data fields, string name)
    {
        foreach (var (key, _) in fields.Pairs)
            if (key.Equals(name, StringComparison.OrdinalIgnoreCase))
                return true;
        return false;
    }

    static object? Default(Node node, Member member, Data place)
    {
        if (!ValueReader.IsReference(Lists.ElementOf(member.Type) ?? member.Type))
            return null;

        // LowerName is a second try, made only when it differs from the name itself.
        var named =
            node.FindDeep(member.Name) ?? (member.LowerName != member.Name ? node.FindDeep(member.LowerName) : null);
        if (Lists.ElementOf(member.Type) is not null)
            return named is not null ? ValueReader.ChildrenOf(named, member.Type, place) : null;
        if (named is not null)
            return ValueReader.Reference(named, member.Type, place);
        // A Node member stays unbound when no node has its name, since Offered would answer with
        // the component's own node. Another type falls back to a matching component beside this
        // one.
        return member.Type == typeof(Node) ? null : ValueReader.Offered(node, member.Type);
    }
}
