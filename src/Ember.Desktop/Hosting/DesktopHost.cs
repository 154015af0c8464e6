using Ember.Desktop.Rendering;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;

namespace Ember.Desktop.Hosting;

/// <summary>Runs the engine in a window, with the real mouse, keys and speakers.</summary>
public sealed class DesktopHost : IDisposable
{
    /// <summary>Logged once, for whoever times the start.</summary>
    public const string FirstFrameLine = "The first frame is on the screen";

    readonly Display display;
    readonly WindowInput input = new();
    readonly FrameRenderer renderer;

    /// <param name="prepare">Runs in the new engine while the window opens, such as the building of the first scene.</param>
    /// <exception cref="NoDisplayException"/>
    public DesktopHost(Action? prepare = null)
    {
        // The engine and the speakers get ready while the window opens, which is mostly waiting on the display.
        // Nothing else touches the engine until that is done.
        var preparing = Task.Run(() =>
        {
            var runtime = new Runtime(new() { Audio = Speakers.Open() });
            prepare?.Invoke();
            return runtime;
        });
        display = Display.Open();
        renderer = new(display.GraphicsDevice, spreadsUploads: true);
        try
        {
            Runtime = preparing.GetAwaiter().GetResult();
        }
        catch (Exception)
        {
            renderer.Dispose();
            display.Dispose();
            throw;
        }
        renderer.Follow(Runtime.Assets);
        Sdl.SetIcon(display.Window.Handle, Runtime.Assets.Require<Texture>("app_icon"));
        display.Stepping += Step;
        display.Drawing += Draw;
        display.Presented += ReportFirstFrame;
    }

    /// <summary>Raised after each frame is drawn.</summary>
    public event Action? Drawn;

    /// <summary>Raised once, when the first frame is on the screen.</summary>
    public event Action? Shown;

    public Runtime Runtime { get; }
    public int DrawCalls => renderer.DrawCalls;

    /// <inheritdoc cref="FrameRenderer.Quads"/>
    public int Quads => renderer.Quads;

    /// <inheritdoc cref="FrameRenderer.LeavesOutClear"/>
    public bool LeavesOutClear
    {
        get => renderer.LeavesOutClear;
        set => renderer.LeavesOutClear = value;
    }

    public Letterbox Frame => Letterbox.Fit(display.Window.ClientBounds.Width, display.Window.ClientBounds.Height);

    /// <summary>Returns when the game quits or the window is closed.</summary>
    public void Run() => display.Run();

    /// <summary>The pixels of the window. They are there only while <see cref="Drawn"/> is raised.</summary>
    public uint[] ReadPixels()
    {
        var device = display.GraphicsDevice;
        var pixels = new uint[
            device.PresentationParameters.BackBufferWidth * device.PresentationParameters.BackBufferHeight
        ];
        device.GetBackBufferData(pixels);
        return pixels;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Speakers.Close();
        renderer.Dispose();
        display.Dispose();
    }

    void Step()
    {
        input.Feed(Frame);
        Runtime.Step(HeadlessHost.FrameSeconds);
        if (Runtime.QuitRequested)
            display.Exit();
    }

    void ReportFirstFrame()
    {
        display.Presented -= ReportFirstFrame;
        Log.Info(FirstFrameLine);
        Shown?.Invoke();
    }

    void Draw()
    {
        var frame = Frame;
        renderer.Draw(Compositor.Current.Compose(frame.Scale), frame);
        Drawn?.Invoke();
    }
}
