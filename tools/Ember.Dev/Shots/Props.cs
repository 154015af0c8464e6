using System.Numerics;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Dev.Shots;

/// <summary>Puts templates on the stage without the game around them.</summary>
internal static class Props
{
    public static readonly Color Teal = Color.Parse("1b5e66");

    /// <summary>The engine's components, and the client's that extend one of them.</summary>
    static readonly HashSet<string> Looks =
    [
        .. typeof(Component).Assembly.GetTypes().Select(type => type.Name),
        .. typeof(GameClient).Assembly.GetTypes().Where(ExtendsALook).Select(type => type.Name),
    ];

    /// <summary>A copy of a template that lacks the client's behaviours, which would ask for a running game.</summary>
    public static Node Place(string template, Node? parent = null, Vector2? at = null)
    {
        var tree = WithoutBehaviours(Runtime.Current.Assets.Require<Template>(template).Expanded);
        var node = new Template(template, tree).Instantiate(parent);
        node.Active = true;
        node.LocalXY = at ?? node.LocalXY;
        return node;
    }

    public static Camera Camera(Color background, float zoom = Engine.Drawing.Camera.DefaultZoom) =>
        new Node("Camera").Add(
            new Camera
            {
                Background = background,
                Zoom = zoom,
                Depth = -1,
            }
        );

    static bool ExtendsALook(Type type) => type.IsSubclassOf(typeof(Widget)) || type.IsSubclassOf(typeof(Renderer));

    static Data WithoutBehaviours(Data node)
    {
        if (node.Members is null)
            return node;
        var kept = new OrderedDictionary<string, Data>(
            node.Pairs.Where(pair => char.IsLower(pair.Key[0]) || Looks.Contains(pair.Key))
        );
        if (node["children"] is { } children)
            kept["children"] = children.With(
                new(children.Pairs.Select(pair => KeyValuePair.Create(pair.Key, WithoutBehaviours(pair.Value))))
            );
        return node.With(kept);
    }
}
