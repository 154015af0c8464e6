using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>A corner in clip space, with a premultiplied colour.</summary>
[StructLayout(LayoutKind.Sequential, Pack = 1)]
internal readonly record struct GpuVertex(Vector4 Position, Color Color, Vector2 UV)
{
    public static readonly VertexDeclaration Declaration = new(
        new VertexElement(0, VertexElementFormat.Vector4, VertexElementUsage.Position, 0),
        new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(20, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );

    /// <summary>Added light is a premultiplied colour that hides nothing, so it shares a batch with ordinary quads.</summary>
    public static GpuVertex From(in Ember.Engine.Drawing.Vertex vertex, bool isAdditive)
    {
        var at = vertex.Position / Ember.Engine.Drawing.DrawList.Screen.Max * vertex.Distance;
        var (r, g, b, a) = vertex.Color;
        return new(
            new(at.X, at.Y, 0, vertex.Distance),
            new(r * a, g * a, b * a, isAdditive ? 0 : a),
            new(vertex.UV.X, vertex.UV.Y)
        );
    }
}
