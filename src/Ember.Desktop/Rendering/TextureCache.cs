using System.Diagnostics;
using System.Numerics;
using Ember.Engine.Drawing;
using Microsoft.Xna.Framework.Graphics;
using Texture = Ember.Engine.Drawing.Texture;

namespace Ember.Desktop.Rendering;

/// <summary>
/// Uploads a texture, or a shaded copy of it, when it is first drawn. Small ones share pages, of which the oldest
/// is emptied when no blank one is left. Large and repeating ones stand alone, and go when they have long been unused.
/// </summary>
/// <param name="spreadsUploads">
/// Whether a frame that has spent <see cref="UploadBudget"/> on small textures leaves the rest that may wait for the
/// frames after it, so that a panel full of pictures does not stall one frame; they come in over the next few.
/// </param>
internal sealed class TextureCache(GraphicsDevice device, bool spreadsUploads = false) : IDisposable
{
    const int UsualPages = 4;
    const int KeptFrames = 20 * 60;
    const int KeptFramesWhenUnloading = 60;

    static readonly TimeSpan UploadBudget = TimeSpan.FromMilliseconds(4);

    readonly Dictionary<(Texture, Shade), Entry> shared = [];
    readonly Dictionary<(Texture, Shade), Entry> alone = [];
    readonly List<SpritePage> pages = [];
    readonly Queue<SpritePage> blank = [];
    readonly Uploader uploader = new();
    long frame;
    long uploadsBegan;

    public Entry this[in DrawState state] => Find(state, mayWait: false)!;

    /// <summary>The texture's entry, or none if it may wait and this frame has no time left to upload it.</summary>
    public Entry? Find(in DrawState state, bool mayWait)
    {
        var (texture, shade) = (state.Texture!, state.Shade);
        var isShared = !state.Repeats && Math.Max(texture.Width, texture.Height) <= Uploader.LargestPlaced;
        var entries = isShared ? shared : alone;
        if (!entries.TryGetValue((texture, shade), out var entry))
        {
            if (mayWait && isShared && HasSpentBudget())
                return null;
            if (uploadsBegan == 0)
                uploadsBegan = Stopwatch.GetTimestamp();
            entries[(texture, shade)] = entry = isShared ? UploadToPage(texture, shade) : UploadAlone(texture, shade);
        }
        entry.UsedFrame = frame;
        return entry;
    }

    /// <param name="isCovered">Whether the frame is behind a loading screen; see <see cref="DrawList.IsCovered"/>.</param>
    public void BeginFrame(bool isCovered)
    {
        // Making a page can take longer than a frame, so a blank one is made ready in a frame of its own while there are
        // fewer than the usual number; from then on the oldest is emptied for reuse. In play a page is not made before
        // it is likely to be needed, since each holds its share of memory; behind a loading screen, where no one
        // watches the frames, the rest are made, one a frame, so that play seldom meets the making of one.
        if (frame > 0 && (isCovered || blank.Count == 0) && pages.Count + blank.Count < UsualPages)
            blank.Enqueue(new(device));
        else if (blank.Count == 0 && PagesInUse() < pages.Count / 2f)
            EmptyOldestPage();
        frame++;
        uploadsBegan = 0;
        DropOlderThan(KeptFrames);
    }

    public void DropUnused() => DropOlderThan(KeptFramesWhenUnloading);

    public void Dispose()
    {
        DropOlderThan(-1);
        foreach (var page in pages.Concat(blank))
            page.Texture.Dispose();
    }

    bool HasSpentBudget() =>
        spreadsUploads && uploadsBegan != 0 && Stopwatch.GetElapsedTime(uploadsBegan) >= UploadBudget;

    void DropOlderThan(int frames)
    {
        foreach (var (key, entry) in alone)
            if (frame - entry.UsedFrame > frames)
            {
                entry.Texture.Dispose();
                alone.Remove(key);
            }
    }

    /// <summary>How many pages the last frame's sprites would fill. Dropping what every frame needs would gain nothing.</summary>
    float PagesInUse()
    {
        var area = 0f;
        foreach (var entry in shared.Values)
            if (entry.UsedFrame == frame)
                area += entry.Area.Width * entry.Area.Height;
        return area;
    }

    /// <summary>What is still in use moves to the newest page as it is drawn.</summary>
    void EmptyOldestPage()
    {
        foreach (var (key, entry) in shared)
            if (entry.Texture == pages[0].Texture)
                shared.Remove(key);
        pages[0].Empty();
        blank.Enqueue(pages[0]);
        pages.RemoveAt(0);
    }

    Entry UploadAlone(Texture texture, Shade shade)
    {
        var target = new Texture2D(device, texture.Width, texture.Height);
        var isOpaque = uploader.Fill(target, texture, shade, out var parts);
        return new(target, new(0, 0, 1, 1), isOpaque) { Parts = parts };
    }

    Entry UploadToPage(Texture texture, Shade shade)
    {
        var (width, height) = (texture.Width + 2 * Uploader.Rim, texture.Height + 2 * Uploader.Rim);
        if (pages.LastOrDefault()?.Reserve(width, height) is not { } place)
        {
            pages.Add(blank.TryDequeue(out var page) ? page : new(device));
            place = pages[^1].Reserve(width, height)!.Value;
        }

        var target = pages[^1].Texture;
        uploader.Place(target, place, texture, shade);
        var corner = new Vector2(place.X + Uploader.Rim, place.Y + Uploader.Rim);
        var size = new Vector2(target.Width, target.Height);
        return new(
            target,
            Rect.Between(corner / size, (corner + new Vector2(texture.Width, texture.Height)) / size),
            IsOpaque: false
        );
    }

    /// <param name="IsOpaque">Known only of a texture that stands alone.</param>
    public sealed record Entry(Texture2D Texture, Rect Area, bool IsOpaque)
    {
        public long UsedFrame { get; set; }

        /// <summary>Of a texture that stands alone and is mostly clear; see <see cref="ClearParts"/>.</summary>
        public Microsoft.Xna.Framework.Rectangle[]? Parts { get; init; }

        public Vector2 Locate(Vector2 uv) => Area.Min + uv * Area.Size;
    }
}
