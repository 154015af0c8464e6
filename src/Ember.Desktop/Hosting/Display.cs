using Ember.Engine.Drawing;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Hosting;

/// <summary>A window with its graphics device. It stays hidden until it is run.</summary>
public sealed class Display : Game
{
    bool beforeLoop;

    Display(bool waitsForScreen)
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = (int)DrawList.Screen.Width,
            PreferredBackBufferHeight = (int)DrawList.Screen.Height,
            PreferredDepthStencilFormat = DepthFormat.Depth24Stencil8,
            SynchronizeWithVerticalRetrace = waitsForScreen,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        IsMouseVisible = true;
        InactiveSleepTime = TimeSpan.Zero;

        // The first frames are drawn as soon as they are ready; the loop keeps its pace from the game's first step on.
        IsFixedTimeStep = false;

        // After a hitch the game goes on from where it was, and does not race to catch up.
        MaxElapsedTime = TimeSpan.FromMilliseconds(100);
        Window.Title = "Ember";
        Window.AllowUserResizing = true;
    }

    /// <summary>Raised sixty times a second.</summary>
    public event Action? Stepping;

    /// <summary>Raised after the steps of a frame; a slow machine draws fewer frames than it steps.</summary>
    public event Action? Drawing;

    public event Action? Presented;

    /// <param name="waitsForScreen">Whether a frame is held back until the screen is ready for it.</param>
    public static Display Open(bool waitsForScreen = true)
    {
        NativeHeap.ReturnLargeBlocks();
        if (!Sdl.OpenDisplay())
            throw new NoDisplayException("Ember needs a display to open its window, and found none.");
        try
        {
            var display = new Display(waitsForScreen);
            display.RunOneFrame();
            return display;
        }
        catch (Exception exception)
            when (exception is NoSuitableGraphicsDeviceException or PlatformNotSupportedException)
        {
            throw new NoDisplayException(
                "Ember needs OpenGL to open its window, and this display has none.",
                exception
            );
        }
    }

    protected override void BeginRun()
    {
        base.BeginRun();
        beforeLoop = true;
    }

    protected override void Update(GameTime gameTime)
    {
        // MonoGame updates once more before its loop begins. The game's first step is left for the loop, so that the
        // first frame on the screen is drawn right after it.
        if (beforeLoop)
            beforeLoop = false;
        else
        {
            Stepping?.Invoke();
            IsFixedTimeStep = true;
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime) => Drawing?.Invoke();

    protected override void EndDraw()
    {
        base.EndDraw();
        Presented?.Invoke();
    }
}
