using Ember.Engine.Templates;

namespace Ember.Engine.Scenes;

/// <summary>An object of the scene tree: a name, a transform, components and children.</summary>
public sealed class Node : Transform
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool isDying;

    public Node(string name, Node? parent = null)
    {
        Name = name;
        Attach(parent);
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
    }

    /// <summary>The nodes without a parent.</summary>
    public static IReadOnlyList<Node> Roots => Runtime.Current.Stage.Roots;

    public string Name { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Whether a scene change leaves this node alone while it is a root. A child of such a node inherits it when it is detached.</summary>
    public bool OutlivesScene { get; set; }

    public bool Active
    {
        get => active;
        set
        {
            active = value;
            RefreshActive();
        }
    }

    private protected override Transform? Above => Parent;

    List<Node> Siblings => Parent?.children ?? Runtime.Current.Stage.Roots;

    /// <summary>Moves it under another node, keeping its local transform unless asked to stay where it is in the world.</summary>
    public void SetParent(Node? parent, bool keepWorldPosition = false)
    {
        if (IsDestroyed)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{Path} cannot be put inside itself");

        var position = Position;
        for (var above = Parent; parent is null && above is not null; above = above.Parent)
            OutlivesScene |= above.OutlivesScene;
        Siblings.Remove(this);
        Attach(parent);
        Invalidate();
        if (keepWorldPosition)
            Position = position;
        RefreshActive();
        NotifyMoved();
    }

    public bool IsWithin(Node other) => this == other || Parent?.IsWithin(other) == true;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>Adds a component and wakes it; fields set in its initialiser are in place by then.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        AddAsleep(component);
        component.Wake();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    /// <summary>A deep copy of the node and everything below it, with references inside the copy pointing into the copy.</summary>
    public Node Clone(Node? parent = null) => Cloner.Clone(this, parent);

    public void DestroyChildren()
    {
        while (children.Count > 0)
            children[^1].DestroyNow();
    }

    public override void DestroyNow()
    {
        if (isDying)
        {
            Siblings.Remove(this);
            return;
        }

        isDying = true;
        foreach (var component in components.ToArray())
            component.Retire();
        DestroyChildren();
        Siblings.Remove(this);
        ActiveInHierarchy = false;
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    internal void AddAsleep(Component component)
    {
        component.Node = this;
        components.Add(component);
    }

    internal void Forget(Component component) => components.Remove(component);

    private protected override void InvalidateChildren()
    {
        foreach (var child in children)
            child.Invalidate();
    }

    void Attach(Node? parent)
    {
        Parent = parent;
        Siblings.Add(this);
    }

    void RefreshActive()
    {
        var now = active && !isDying && (Parent?.ActiveInHierarchy ?? true);
        if (now == ActiveInHierarchy)
            return;

        // The whole branch changes before any callback runs, so that none sees half of it.
        MarkActive(now);
        RefreshComponents();
    }

    void MarkActive(bool value)
    {
        ActiveInHierarchy = value;
        foreach (var child in children)
            if (child.active)
                child.MarkActive(value);
    }

    void RefreshComponents()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].RefreshLive();
        for (var i = 0; i < children.Count; i++)
            if (children[i].active)
                children[i].RefreshComponents();
    }

    void NotifyMoved()
    {
        for (var i = 0; i < components.Count; i++)
            components[i].NotifyMoved();
        for (var i = 0; i < children.Count; i++)
            children[i].NotifyMoved();
    }
}
