using System.Numerics;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Tests.Engine.Widgets;

/// <summary>A headless engine with one empty panel, and a hand to press it.</summary>
public abstract class WidgetFixture : IDisposable
{
    protected WidgetFixture() => Root = new Node("root").Add<Panel>().Node;

    protected HeadlessHost Host { get; } = new();
    protected Node Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected Node Kit(string name) => Runtime.Current.Assets.Require<Template>(name).Instantiate(Root);

    protected static Hitbox Box(Node parent, float x = 0, float y = 0) =>
        new Node("box", parent) { LocalXY = new(x, y) }.Add(new Hitbox { Size = new(100) });

    protected void Tap(Node node)
    {
        Input.Feed.Tap(Canvas.Current.TapPoint(node) ?? throw new InvalidOperationException($"{node} is out of reach"));
        Host.Step();
    }

    protected void Drag(Vector2 from, Vector2 to, int restFrames = 0)
    {
        Input.Feed.PointerDown(from);
        for (var i = 1; i <= 10; i++)
        {
            Input.Feed.PointerMove(Vector2.Lerp(from, to, i / 10f));
            Host.Step();
        }
        Host.Step(restFrames);
        Input.Feed.PointerUp(to);
        Host.Step();
    }
}
