/*
 * Measures the least that a window of this size costs, as a yardstick for the game. LoadContent
 * builds one tile sheet, Draw starts the clock and draws the layers, and EndDraw stops it once the
 * picture is finished and presented. After the set number of frames it prints the median frame
 * time and the peak memory, then exits.
 */
using System.Diagnostics;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.BareWindow;

/// <summary>A window of the game's size that scrolls three full-screen layers of tiles, and prints what that costs.</summary>
public sealed class BareGame : Game
{
    /// <summary>
    /// The bench waits for this line on the error stream, and looks up the two readings below by
    /// name on standard output.
    /// </summary>
    public const string FirstFrameLine = "The first frame is on the screen";
    public const string FrameReading = "frame_ms";
    public const string MemoryReading = "memory_mb";

    const int Width = 1280;
    const int Height = 720;
    const int Layers = 3;
    const int TileSide = 64;
    const int TilesAcross = 8;
    const int Frames = 400;

    readonly List<double> milliseconds = new(Frames);
    readonly Color[] pixel = new Color[1];
    SpriteBatch batch = null!;
    Texture2D tiles = null!;
    long began;

    BareGame()
    {
        _ = new GraphicsDeviceManager(this)
        {
            PreferredBackBufferWidth = Width,
            PreferredBackBufferHeight = Height,
            SynchronizeWithVerticalRetrace = false,
            GraphicsProfile = GraphicsProfile.HiDef,
        };
        // Together with the vertical sync turned off above, this lets frames follow each other
        // without waiting, even when the window has no focus.
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
    }

    protected override void LoadContent()
    {
        const int Side = TileSide * TilesAcross;
        var pixels = new Color[Side * Side];
        // Opacity climbs from 0 to 63/64 across each tile, so the layers have to be blended and do
        // not simply cover each other.
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = new Color(i % 251, i % 239, i % 227) * (i % Side % TileSide / (float)TileSide);
        batch = new(GraphicsDevice);
        tiles = new(GraphicsDevice, Side, Side);
        tiles.SetData(pixels);
    }

    protected override void Draw(GameTime gameTime)
    {
        began = Stopwatch.GetTimestamp();
        // The offset comes from the frame count and not the clock, so every run draws the same
        // pictures.
        var scroll = milliseconds.Count % TileSide;
        GraphicsDevice.Clear(Color.Black);
        batch.Begin();
        // With any offset above 0 a 21st column is needed to fill the right edge: 3 layers of 12
        // rows and 21 columns make 756 tiles.
        for (var layer = 0; layer < Layers; layer++)
        for (var y = 0; y * TileSide < Height; y++)
        for (var x = 0; x * TileSide - scroll < Width; x++)
            batch.Draw(
                tiles,
                new Vector2(x * TileSide - scroll, y * TileSide),
                new Rectangle((x + layer) % TilesAcross * TileSide, y % TilesAcross * TileSide, TileSide, TileSide),
                Color.White
            );
        batch.End();
    }

    protected override void EndDraw()
    {
        // Reading a pixel back waits until the picture is really drawn.
        GraphicsDevice.GetBackBufferData(new Rectangle(0, 0, 1, 1), pixel, 0, 1);
        base.EndDraw();
        // Counted after the base call has presented the frame, so the time spans drawing, the wait
        // and the presenting.
        milliseconds.Add(Stopwatch.GetElapsedTime(began).TotalMilliseconds);
        if (milliseconds.Count == 1)
            Console.Error.WriteLine(FirstFrameLine);
        if (milliseconds.Count < Frames)
            return;

        Console.WriteLine($"{FrameReading} {milliseconds.Order().ElementAt(Frames / 2)}");
        Console.WriteLine($"{MemoryReading} {Process.GetCurrentProcess().PeakWorkingSet64 / 1e6}");
        Exit();
    }

    static void Main()
    {
        using var game = new BareGame();
        game.Run();
    }
}
