/*
 * Hands out places for sprites in one texture, cut from left to right out of shelves that are
 * stacked downwards. Reserve only does the bookkeeping and writes no pixels; single places are not
 * given back, and Empty frees them all at once.
 */
using System.Runtime.InteropServices;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Ember.Desktop.Rendering;

/// <summary>A texture that fills with sprites as they are first drawn, on shelves of like heights.</summary>
internal sealed class SpritePage(GraphicsDevice device)
{
    const int Width = 2048;
    const int Height = 2048;
    const int ShelfStep = 8;

    /// <summary>What is still free of each shelf.</summary>
    readonly List<Rectangle> shelves = [];
    int top;

    public Texture2D Texture { get; } = new(device, Width, Height);

    public void Empty()
    {
        shelves.Clear();
        top = 0;
    }

    /// <returns>Null when there is no room.</returns>
    public Rectangle? Reserve(int width, int height)
    {
        var best = -1;
        for (var i = 0; i < shelves.Count; i++)
            if (
                shelves[i].Width >= width
                && shelves[i].Height >= height
                && (best < 0 || shelves[i].Height < shelves[best].Height)
            )
                best = i;

        var snug = (height + ShelfStep - 1) / ShelfStep * ShelfStep;
        // A height of 20 is rounded up to 24, and a shelf taller than 48 would waste too much, so
        // a new one is opened. Once the page has no room for that, the taller shelf is used after
        // all.
        if ((best < 0 || shelves[best].Height > snug * 2) && top + snug <= Height)
        {
            best = shelves.Count;
            shelves.Add(new(0, top, Width, snug));
            top += snug;
        }
        if (best < 0)
            return null;

        // Rectangle is a struct, so the shelf is narrowed through a reference into the list, not
        // on a copy.
        ref var shelf = ref CollectionsMarshal.AsSpan(shelves)[best];
        var place = new Rectangle(shelf.X, shelf.Y, width, height);
        (shelf.X, shelf.Width) = (shelf.X + width, shelf.Width - width);
        return place;
    }
}
