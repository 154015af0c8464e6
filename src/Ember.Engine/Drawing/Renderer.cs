using System.Numerics;
using Ember.Engine.Scenes;

namespace Ember.Engine.Drawing;

/// <summary>Something that cameras draw, or an <see cref="IRendererHost"/> above it in the tree.</summary>
public abstract class Renderer : Component, IFading
{
    long drawnFrame = -2;

    public Color Color { get; set; } = Color.White;
    public Blend Blend { get; set; }

    /// <summary>Higher is drawn later. Within one order, what is further away is drawn first.</summary>
    public int SortOrder { get; set; }

    /// <summary>Whether some of it was on the screen in the last picture; never in a host that draws none.</summary>
    public bool IsVisible => drawnFrame >= Time.Frame - 1;

    float IFading.Alpha
    {
        set => Color = Color with { A = value };
    }

    internal RenderLayer? Layer { get; private set; }
    internal IRendererHost? Host { get; private set; }
    internal SpriteMask? Mask { get; private set; }
    internal int Slot { get; set; }

    /// <summary>Draws the renderers of a host, with the list's clip and tint. Their world is UI space.</summary>
    public static void DrawHosted(IRendererHost host, DrawList list) =>
        RenderQueue.Current.Draw(list, View.Widgets, host, layers: null);

    /// <summary>Adds what it draws to the queue: itself as a whole, unless its parts lie at different depths.</summary>
    internal virtual void Enqueue(RenderQueue queue, in View view) => queue.Add(this, view.DepthOf(Node.Position));

    /// <summary>Draws with the list's transform set to the node's.</summary>
    protected abstract void Draw(DrawList list, in View view, int part);

    protected override void OnEnable()
    {
        Rehome();
        RenderQueue.Current.Register(this);
    }

    protected override void OnDisable() => RenderQueue.Current.Unregister(this);

    protected override void OnHierarchyChanged() => Rehome();

    internal void Rehome()
    {
        Layer = Node.GetInParent<RenderLayer>();
        Host = Node.GetInParent<IRendererHost>();
        Mask = Node.GetInParent<SpriteMask>();
    }

    internal void Render(DrawList list, in View view, int part)
    {
        var before = list.Quads.Length;
        list.Transform = Node.WorldMatrix * view.Matrix;
        (list.Blend, list.Shade) = (Blend, Shade.Normal);
        Draw(list, view, part);
        if (list.Quads.Length > before)
            drawnFrame = Time.Frame;
    }

    /// <summary>The node's scale in the world, taken as the same in every direction.</summary>
    private protected float WorldScale => Vector3.TransformNormal(Vector3.UnitY, Node.WorldMatrix).Length();
}
