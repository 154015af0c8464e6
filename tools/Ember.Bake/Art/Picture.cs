using System.Numerics;
using Ember.Bake.Core;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using SkiaSharp;

namespace Ember.Bake.Art;

/// <summary>
/// Premultiplied RGBA pixels, and their size in screen units. A span of the pixels points into the bitmap's native
/// memory, which its finalizer frees as soon as nothing holds the bitmap: whatever reads the span keeps it alive until
/// it is done, or it reads freed memory, seen as a wrong picture or a crash of the bake.
/// </summary>
public sealed record Picture(string Name, SKBitmap Bitmap, Vector2 Size)
{
    /// <summary>The anchor, as a fraction of the size from the bottom left.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);
    public Vector4 Slice { get; init; }

    public bool IsOpaque
    {
        get
        {
            var bytes = Bitmap.GetPixelSpan();
            var isOpaque = true;
            for (var alpha = 3; alpha < bytes.Length && isOpaque; alpha += 4)
                isOpaque = bytes[alpha] == 255;
            GC.KeepAlive(Bitmap);
            return isOpaque;
        }
    }

    public static SKBitmap NewBitmap(int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    public static void SavePng(SKBitmap bitmap, string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    public BakedAsset ToTexture(string bundle) => new(bundle, AssetKind.Texture, Name, Encode());

    public byte[] Encode()
    {
        var bytes = Texture.Write(Bitmap.Width, Bitmap.Height, Bitmap.Width / Size.X, Bitmap.GetPixelSpan());
        GC.KeepAlive(Bitmap);
        return bytes;
    }
}
