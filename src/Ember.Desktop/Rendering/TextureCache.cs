using System.Runtime.InteropServices;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Texture = Ember.Engine.Drawing.Texture;

namespace Ember.Desktop.Rendering;

/// <summary>Uploads a texture, or a shaded copy of it, when it is first drawn, and drops it when it has long been unused.</summary>
internal sealed class TextureCache(GraphicsDevice device) : IDisposable
{
    const int KeptFrames = 60 * 60;
    const int KeptFramesWhenUnloading = 10 * 60;

    readonly Dictionary<(Texture, Shade), Entry> entries = [];
    byte[] pixels = [];
    long frame;

    public Entry this[Texture texture, Shade shade]
    {
        get
        {
            if (!entries.TryGetValue((texture, shade), out var entry))
                entries[(texture, shade)] = entry = Upload(texture, shade);
            entry.UsedFrame = frame;
            return entry;
        }
    }

    public void BeginFrame()
    {
        frame++;
        DropOlderThan(KeptFrames);
    }

    public void DropUnused() => DropOlderThan(KeptFramesWhenUnloading);

    public void Dispose() => DropOlderThan(-1);

    static void Recolor(Span<byte> pixels, Shade shade)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            var brightness = (byte)((pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8);
            pixels[i] = pixels[i + 1] = pixels[i + 2] = shade == Shade.White ? pixels[i + 3] : brightness;
            if (shade == Shade.Pattern)
                pixels[i + 3] = brightness;
        }
    }

    void DropOlderThan(int frames)
    {
        foreach (var (key, entry) in entries)
            if (frame - entry.UsedFrame > frames)
            {
                entry.Texture.Dispose();
                entries.Remove(key);
            }
    }

    Entry Upload(Texture texture, Shade shade)
    {
        var length = texture.Width * texture.Height * 4;
        if (pixels.Length < length)
            pixels = GC.AllocateUninitializedArray<byte>(length);
        var used = pixels.AsSpan(0, length);
        texture.ReadPixels(used);
        if (shade != Shade.Normal)
            Recolor(used, shade);

        var uploaded = new Texture2D(device, texture.Width, texture.Height);
        uploaded.SetData(pixels, 0, length);
        return new(uploaded, !MemoryMarshal.Cast<byte, uint>(used).ContainsAnyInRange(0u, 0xFEFFFFFF));
    }

    public sealed record Entry(Texture2D Texture, bool IsOpaque)
    {
        public long UsedFrame { get; set; }
    }
}
