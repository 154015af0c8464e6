namespace Ember.Engine.Templates;

/// <summary>
/// A field that its template must fill. Unless the template says otherwise, a node or component is taken from the
/// nearest node below that has the field's name, a list from that node's children, and a component that no such node
/// offers from the component's own node.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class BindAttribute : Attribute
{
    public bool Optional { get; init; }
}

/// <summary>A public member that a clone does not copy.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class TransientAttribute : Attribute;
