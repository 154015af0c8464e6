using System.Numerics;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Blend = Ember.Engine.Drawing.Blend;

namespace Ember.Desktop.Rendering;

/// <summary>
/// Two pictures that repeat over the whole screen, one straight after the other, as the far and near sheets of rain:
/// they are first laid over each other in a target the size of one repeat, whose pixels are the screen's own, and that
/// is repeated over the screen once. Each pixel of the screen is then blended once for both, and shows what it would
/// have shown had they been drawn one by one.
/// </summary>
internal sealed class Sheets(GraphicsDevice device) : IDisposable
{
    readonly Batcher batcher = new();
    RenderTarget2D? target;

    /// <summary>Whether the quads at <paramref name="first"/> and after it can be drawn as one.</summary>
    public static bool CanJoin(ReadOnlySpan<DrawQuad> quads, int first, Letterbox frame) =>
        first + 1 < quads.Length
        && Repeat(quads[first], frame) is { } under
        && Repeat(quads[first + 1], frame) == under;

    /// <summary>Lays the two sheets over each other, and gives the quad that shows them both.</summary>
    public (Texture2D Texture, DrawQuad Quad) Join(
        in DrawQuad under,
        Texture2D underTexture,
        in DrawQuad over,
        Texture2D overTexture,
        Letterbox frame,
        Pipeline pipeline
    )
    {
        var (width, height) = Repeat(under, frame)!.Value;
        if (target is null || target.Width != width || target.Height != height)
        {
            target?.Dispose();
            target = new(device, width, height);
        }

        // The target takes the screen's top left corner, so each of its pixels samples the sheets where the screen's
        // first pixels would.
        var pixels = new Vector2(frame.Width, frame.Height);
        var share = new Vector2(width, height) / pixels;
        batcher.Clear();
        batcher.Add(underTexture, Cropped(under, share));
        batcher.Add(overTexture, Cropped(over, share));
        pipeline.DrawInto(target, batcher);

        var joined = under;
        joined.State = under.State with { Repeats = true };
        var repeats = pixels / new Vector2(width, height);
        (joined.A.UV, joined.B.UV) = (new(0, repeats.Y), repeats);
        (joined.C.UV, joined.D.UV) = (new(repeats.X, 0), Vector2.Zero);
        (joined.A.Color, joined.B.Color, joined.C.Color, joined.D.Color) = (
            Color.White,
            Color.White,
            Color.White,
            Color.White
        );
        return (target, joined);
    }

    public void Dispose() => target?.Dispose();

    /// <summary>The same sheet over the whole target: its texture coordinates shrink towards the top left corner.</summary>
    static DrawQuad Cropped(DrawQuad sheet, Vector2 share)
    {
        var origin = sheet.D.UV;
        sheet.A.UV = origin + (sheet.A.UV - origin) * share;
        sheet.B.UV = origin + (sheet.B.UV - origin) * share;
        sheet.C.UV = origin + (sheet.C.UV - origin) * share;
        return sheet;
    }

    /// <summary>
    /// The size in pixels of one repeat of a plain sheet over the whole screen, if it is a whole number of pixels;
    /// otherwise, or for any other quad, none.
    /// </summary>
    static (int Width, int Height)? Repeat(in DrawQuad quad, Letterbox frame)
    {
        var screen = DrawList.Screen;
        if (
            quad
                is not {
                    Font: null,
                    State: { Texture: not null, Repeats: true, Blend: Blend.Alpha, MaskRole: MaskRole.None }
                }
            || quad.State.Clip != screen
            || quad.A.Position != screen.Min
            || quad.B.Position != new Vector2(screen.MaxX, screen.Y)
            || quad.C.Position != screen.Max
            || quad.D.Position != new Vector2(screen.X, screen.MaxY)
            || quad.A.UV.X != quad.D.UV.X
            || quad.B.UV.X != quad.C.UV.X
            || quad.A.UV.Y != quad.B.UV.Y
            || quad.C.UV.Y != quad.D.UV.Y
            || quad.A.Color != quad.B.Color
            || quad.A.Color != quad.C.Color
            || quad.A.Color != quad.D.Color
            || quad.A.Distance != 1
            || quad.B.Distance != 1
            || quad.C.Distance != 1
            || quad.D.Distance != 1
        )
            return null;

        var across = new Vector2(quad.B.UV.X - quad.A.UV.X, quad.A.UV.Y - quad.D.UV.Y);
        if (across.X <= 0 || across.Y <= 0)
            return null;
        var repeat = new Vector2(frame.Width, frame.Height) / across;
        var whole = Vector2.Round(repeat);
        return Vector2.Abs(repeat - whole) is { X: < 1e-3f, Y: < 1e-3f } && whole.X <= 2048 && whole.Y <= 2048
            ? ((int)whole.X, (int)whole.Y)
            : null;
    }
}
