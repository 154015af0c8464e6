using Ember.Desktop.Rendering;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Hosting;

/// <summary>Takes pictures of a stepped engine through the window's renderer. Frames between pictures are never drawn.</summary>
public sealed class Photographer : IDisposable
{
    readonly Display display = Display.Open();
    readonly FrameRenderer renderer;
    readonly RenderTarget2D usual;

    /// <exception cref="NoDisplayException"/>
    public Photographer(int width = 1280, int height = 720)
    {
        renderer = new(display.GraphicsDevice);
        usual = NewTarget(width, height);
    }

    /// <summary>Of the last picture.</summary>
    public int DrawCalls => renderer.DrawCalls;

    /// <summary>Draws what the current runtime shows, and writes it as a PNG file.</summary>
    public void Save(string path) => Save(path, usual);

    /// <summary>The same picture with more pixels.</summary>
    public void Save(string path, float enlargement)
    {
        using var enlarged = NewTarget((int)(usual.Width * enlargement), (int)(usual.Height * enlargement));
        Save(path, enlarged);
    }

    public void Dispose()
    {
        usual.Dispose();
        renderer.Dispose();
        display.Dispose();
    }

    RenderTarget2D NewTarget(int width, int height) =>
        new(display.GraphicsDevice, width, height, false, SurfaceFormat.Color, DepthFormat.Depth24Stencil8);

    void Save(string path, RenderTarget2D target)
    {
        Draw(target);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        target.SaveAsPng(file, target.Width, target.Height);
    }

    void Draw(RenderTarget2D target)
    {
        display.GraphicsDevice.SetRenderTarget(target);
        var frame = Letterbox.Fit(target.Width, target.Height);
        renderer.Draw(Compositor.Current.Compose(frame.Scale), frame);
        display.GraphicsDevice.SetRenderTarget(null);
    }
}
