using System.Runtime.InteropServices;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>The quads of one draw call: a range of the sorted vertices.</summary>
/// <param name="IsOnTexels">Whether its quads are sampled at the nearest texel; see <see cref="TexelGrid"/>.</param>
/// <param name="IsTinted">Whether the frame's tint is mixed into its quads; see <see cref="Pipeline.Tint"/>.</param>
internal record struct Batch(Texture2D Texture, DrawState State, bool IsOnTexels, bool IsTinted, int First, int Count);

/// <summary>
/// Groups quads into few draw calls. A quad joins an earlier batch of its kind whenever nothing drawn since lies under
/// it, so a list of cells costs one call for its frames, one for its icons and one for its text.
/// </summary>
internal sealed class Batcher
{
    /// <summary>As many as 16-bit indices can address.</summary>
    public const int MostQuads = 16384;

    const int CellSize = 8;
    const int Columns = 160;
    const int Rows = 90;

    /// <summary>For each cell of the screen, the last batch that draws in it.</summary>
    readonly int[] topmost = new int[Columns * Rows];
    readonly List<Batch> batches = [];
    readonly List<int> batchOfQuad = [];
    readonly List<GpuVertex> unsorted = [];

    public GpuVertex[] Vertices { get; private set; } = new GpuVertex[4096];
    public int VertexCount => unsorted.Count;

    public void Clear()
    {
        Array.Clear(topmost);
        batches.Clear();
        batchOfQuad.Clear();
        unsorted.Clear();
    }

    /// <param name="isOnTexels">Whether it shows one texel to a pixel, centred on it; see <see cref="TexelGrid"/>.</param>
    /// <param name="isTinted">Whether the frame's tint is mixed into it.</param>
    public void Add(Texture2D texture, in DrawQuad quad, bool isOnTexels = false, bool isTinted = false)
    {
        var area = quad.Bounds.Intersect(quad.State.Clip.Intersect(DrawList.Screen));
        if (area.IsEmpty)
            return;

        var isAdditive = quad.State.Blend == Blend.Additive;
        var state = quad.State with
        {
            Texture = null,
            Shade = default,
            Blend = isAdditive ? Blend.Alpha : quad.State.Blend,
        };
        var (from, to) = ((area.Min - DrawList.Screen.Min) / CellSize, (area.Max - DrawList.Screen.Min) / CellSize);
        var (left, right) = (Math.Min((int)from.X, Columns - 1), Math.Min((int)to.X, Columns - 1));
        var (bottom, top) = ((int)from.Y, Math.Min((int)to.Y, Rows - 1));

        var earliest = 0;
        for (var row = bottom; row <= top; row++)
            foreach (var below in topmost.AsSpan(row * Columns + left, right - left + 1))
                earliest = Math.Max(earliest, below);
        var batch = Join(earliest, texture, state, isOnTexels, isTinted);
        for (var row = bottom; row <= top; row++)
            topmost.AsSpan(row * Columns + left, right - left + 1).Fill(batch);

        batchOfQuad.Add(batch);
        unsorted.Add(GpuVertex.From(quad.A, isAdditive));
        unsorted.Add(GpuVertex.From(quad.B, isAdditive));
        unsorted.Add(GpuVertex.From(quad.C, isAdditive));
        unsorted.Add(GpuVertex.From(quad.D, isAdditive));
    }

    /// <summary>Puts <see cref="Vertices"/> in the order of the batches.</summary>
    public ReadOnlySpan<Batch> Finish()
    {
        if (Vertices.Length < unsorted.Count)
            Vertices = new GpuVertex[unsorted.Capacity];

        var all = CollectionsMarshal.AsSpan(batches);
        var end = 0;
        foreach (ref var batch in all)
            batch.First = end += batch.Count;
        for (var quad = batchOfQuad.Count - 1; quad >= 0; quad--)
            CollectionsMarshal
                .AsSpan(unsorted)
                .Slice(quad * 4, 4)
                .CopyTo(Vertices.AsSpan(--all[batchOfQuad[quad]].First * 4));
        return all;
    }

    int Join(int earliest, Texture2D texture, in DrawState state, bool isOnTexels, bool isTinted)
    {
        var all = CollectionsMarshal.AsSpan(batches);
        for (var i = earliest; i < all.Length; i++)
            if (
                all[i].Texture == texture
                && all[i].Count < MostQuads
                && all[i].IsOnTexels == isOnTexels
                && all[i].IsTinted == isTinted
                && all[i].State == state
            )
            {
                all[i].Count++;
                return i;
            }
        batches.Add(new(texture, state, isOnTexels, isTinted, 0, 1));
        return batches.Count - 1;
    }
}
