using Ember.Engine.Assets;
using Ember.Engine.Scenes;

namespace Ember.Engine.Templates;

/// <summary>
/// A tree of nodes and components to make copies of. A node that says <c>use: Other</c> starts as that template, with
/// its own keys laid over it.
/// </summary>
[StoredAs(AssetKind.Template)]
public sealed class Template : Asset
{
    readonly Data source;
    Data? expanded;
    bool isExpanding;

    public Template(AssetSource source)
        : this(source.Name, Data.Read(source.ReadAll())) { }

    public Template(string name, Data source)
        : base(name) => this.source = source;

    /// <summary>The tree with every <c>use</c> written out.</summary>
    public Data Expanded
    {
        get
        {
            if (expanded is not null)
                return expanded;
            if (isExpanding)
                throw source.Wrong($"{Name} uses itself");

            isExpanding = true;
            try
            {
                return expanded = Expand(source);
            }
            finally
            {
                isExpanding = false;
            }
        }
    }

    /// <summary>Makes a copy. All of it is built and bound before its components wake, parents first.</summary>
    public Node Instantiate(Node? parent = null)
    {
        var builder = new TemplateBuilder();
        var node = builder.Build(Name, Expanded, parent);
        builder.Wake();
        return node;
    }

    /// <summary>Builds and binds a copy without waking it, and throws what is wrong with it.</summary>
    public void Check() => new TemplateBuilder().Build(Name, Expanded, null).DestroyNow();

    internal void InstantiateChildrenAsRoots()
    {
        var builder = new TemplateBuilder();
        var holder = builder.Build(Name, Expanded, null);
        foreach (var child in holder.Children.ToList())
            child.SetParent(null);
        holder.DestroyNow();
        builder.Wake();
    }

    static Data Expand(Data node)
    {
        if (node.Members is null)
            return node;

        var own = new OrderedDictionary<string, Data>(node.Members);
        own.Remove("use");
        if (node["children"] is { Members: not null } children)
            own["children"] = children.With(
                new(children.Pairs.Select(pair => KeyValuePair.Create(pair.Key, Expand(pair.Value))))
            );
        if (node["use"] is not { } use)
            return node.With(own);

        var used =
            Runtime.Current.Assets.Find<Template>(use.Text ?? "")
            ?? throw use.Wrong($"there is no template '{use.Text}'");
        return used.Expanded.Overlaid(node.With(own));
    }
}
