/*
 * Draw copies a batcher's quads into one vertex buffer, then takes the batches in order, letting
 * Apply set the device up for each before its draw call. One index buffer, filled in the
 * constructor, serves every batch. A mask spans batches: a Shape batch writes its number into the
 * stencil and later ones test against it, so their order matters. Tint is read while Draw runs, so
 * it must be set beforehand.
 */
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>Sends batches to the graphics device. Masks are kept in the stencil buffer.</summary>
internal sealed class Pipeline : IDisposable
{
    readonly GraphicsDevice device;
    readonly BasicEffect plain;
    readonly AlphaTestEffect cutout;
    readonly IndexBuffer indices;
    readonly BlendState invisible = new() { ColorWriteChannels = ColorWriteChannels.None };
    readonly RasterizerState clipped = new() { CullMode = CullMode.None, ScissorTestEnable = true };
    readonly Dictionary<(MaskRole, byte), DepthStencilState> stencils = [];
    DynamicVertexBuffer? vertices;

    /// <summary>
    /// The translucent colour that is mixed into the quads of the batches that lie under it, as it would be if it
    /// were blended over them.
    /// </summary>
    public Ember.Engine.Drawing.Color? Tint { get; set; }

    public Pipeline(GraphicsDevice device)
    {
        this.device = device;
        plain = new(device) { TextureEnabled = true, VertexColorEnabled = true };
        cutout = new(device) { VertexColorEnabled = true, AlphaFunction = CompareFunction.GreaterEqual };

        ushort[] corners = [0, 1, 2, 0, 2, 3];
        var all = new ushort[Batcher.MostQuads * corners.Length];
        // Six indices make two triangles of a quad's four corners: index 7 is the second entry of
        // quad 1, so 4 + 1 = 5. The cast holds only while MostQuads * 4 is at most 65536.
        for (var i = 0; i < all.Length; i++)
            all[i] = (ushort)(i / corners.Length * 4 + corners[i % corners.Length]);
        indices = new(device, IndexElementSize.SixteenBits, all.Length, BufferUsage.WriteOnly);
        indices.SetData(all);
    }

    /// <returns>The number of draw calls.</returns>
    public int Draw(Batcher batcher)
    {
        var batches = batcher.Finish();
        if (batches.IsEmpty)
            return 0;

        // Also true on the first call, when there is no buffer yet and the count is null.
        if (vertices?.VertexCount != batcher.Vertices.Length)
        {
            vertices?.Dispose();
            vertices = new(device, GpuVertex.Declaration, batcher.Vertices.Length, BufferUsage.WriteOnly);
        }
        // Discard lets the driver hand out fresh memory instead of waiting for draws that still
        // read the old vertices.
        vertices.SetData(batcher.Vertices, 0, batcher.VertexCount, SetDataOptions.Discard);
        device.SetVertexBuffer(vertices);
        device.Indices = indices;

        var isStencilClear = false;
        foreach (var (texture, state, isOnTexels, isTinted, first, count) in batches)
        {
            // The stencil is cleared once per call, before the first masked batch, so masks last
            // through the remaining batches but not into the next call.
            if (state.MaskRole != MaskRole.None && !isStencilClear)
            {
                device.Clear(ClearOptions.Stencil | ClearOptions.DepthBuffer, Vector4.Zero, 1, 0);
                isStencilClear = true;
            }
            Apply(texture, state, isOnTexels, isTinted);
            // The base vertex moves the shared indices to the batch's first quad, so every batch
            // reads them from 0.
            device.DrawIndexedPrimitives(PrimitiveType.TriangleList, first * 4, 0, count * 2);
        }
        return batches.Length;
    }

    public void Dispose()
    {
        foreach (
            var owned in (IDisposable?[])[plain, cutout, indices, invisible, clipped, vertices, .. stencils.Values]
        )
            owned?.Dispose();
    }

    void Apply(Texture2D texture, in DrawState state, bool isOnTexels, bool isTinted)
    {
        // A shape leaves its mark in the stencil only, so its colour writes are off. AlphaBlend
        // expects the premultiplied colours that GpuVertex makes.
        device.BlendState =
            state.MaskRole == MaskRole.Shape ? invisible
            : state.Blend == Blend.Opaque ? BlendState.Opaque
            : BlendState.AlphaBlend;
        device.DepthStencilState =
            state.MaskRole == MaskRole.None ? DepthStencilState.None : Stencil(state.MaskRole, state.Mask);
        device.SamplerStates[0] = (state.Repeats, isOnTexels) switch
        {
            (true, true) => SamplerState.PointWrap,
            (true, false) => SamplerState.LinearWrap,
            (false, true) => SamplerState.PointClamp,
            (false, false) => SamplerState.LinearClamp,
        };
        device.RasterizerState = state.Clip == DrawList.Screen ? RasterizerState.CullNone : clipped;
        device.ScissorRectangle = PixelsOf(state.Clip.Intersect(DrawList.Screen));

        // The alpha test drops pixels below the cutoff before they reach the stencil, so the mask
        // follows the picture's outline and not its quad.
        if (state.MaskRole == MaskRole.Shape)
        {
            (cutout.Texture, cutout.ReferenceAlpha) = (texture, state.Cutoff);
            cutout.CurrentTechnique.Passes[0].Apply();
        }
        else
        {
            plain.Texture = texture;
            plain.FogEnabled = isTinted && Tint is not null;
            // With an alpha of 0.3 the fog runs from 0.3 to -0.7, and a flat quad at z 0 gets (0 -
            // 0.3) / (-0.7 - 0.3) = 0.3 of the tint.
            if (plain.FogEnabled && Tint is { } tint)
            {
                // Fog is worked out from a flat quad's depth, which is one, as the share of the tint.
                plain.FogColor = new(tint.R, tint.G, tint.B);
                (plain.FogStart, plain.FogEnd) = (tint.A, tint.A - 1);
            }
            plain.CurrentTechnique.Passes[0].Apply();
        }
    }

    Rectangle PixelsOf(Rect area)
    {
        var view = device.Viewport;
        var scale = new System.Numerics.Vector2(view.Width, view.Height) / DrawList.Screen.Size;
        // Edges are rounded rather than sizes, so areas that share an edge meet without a gap. UI
        // space has y up and the scissor y down: in a view 720 high at y 0, an area from 100 to
        // 300 starts at 720 - 300 = 420.
        var from = System.Numerics.Vector2.Round((area.Min - DrawList.Screen.Min) * scale);
        var to = System.Numerics.Vector2.Round((area.Max - DrawList.Screen.Min) * scale);
        return new(view.X + (int)from.X, view.Y + view.Height - (int)to.Y, (int)(to.X - from.X), (int)(to.Y - from.Y));
    }

    DepthStencilState Stencil(MaskRole role, byte mask)
    {
        // A state can't be changed once the device has used it, so each pair of role and mask gets
        // its own, kept until Dispose.
        if (!stencils.TryGetValue((role, mask), out var state))
            stencils[(role, mask)] = state = new()
            {
                DepthBufferEnable = false,
                StencilEnable = true,
                ReferenceStencil = mask,
                StencilPass = role == MaskRole.Shape ? StencilOperation.Replace : StencilOperation.Keep,
                StencilFunction = role switch
                {
                    MaskRole.Shape => CompareFunction.Always,
                    MaskRole.Inside => CompareFunction.Equal,
                    _ => CompareFunction.NotEqual,
                },
            };
        return state;
    }
}
