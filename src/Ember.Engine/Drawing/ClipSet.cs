/*
 * Holds an actor's flip-book clips and their binary form, which Write produces and the ClipSet
 * constructor reads back.
 */
using Ember.Engine.Assets;

namespace Ember.Engine.Drawing;

/// <summary>A flip-book. Its frames are full sprite names, "atlas/name".</summary>
public sealed record SpriteClip(string Name, float FramesPerSecond, bool Loops, string[] Frames)
{
    /// <summary>
    /// 12 frames at 8 a second last 1.5 seconds.
    /// </summary>
    public float Seconds => Frames.Length / FramesPerSecond;
}

/// <summary>The named clips of an actor.</summary>
[StoredAs(AssetKind.Text)]
public sealed class ClipSet : Asset
{
    public ClipSet(AssetSource source)
        : base(source)
    {
        using var reader = new BinaryReader(new MemoryStream(source.ReadAll()));
        Clips = new SpriteClip[reader.ReadInt32()];
        // Fields must be read in the order in which Write puts them, since nothing in the data
        // marks where one ends.
        for (var i = 0; i < Clips.Length; i++)
            Clips[i] = new(
                reader.ReadString(),
                reader.ReadSingle(),
                reader.ReadBoolean(),
                reader.ReadString().Split(' ')
            );
    }

    public SpriteClip[] Clips { get; }

    public static byte[] Write(IReadOnlyCollection<SpriteClip> clips)
    {
        var stream = new MemoryStream();
        var writer = new BinaryWriter(stream);
        writer.Write(clips.Count);
        foreach (var clip in clips)
        {
            writer.Write(clip.Name);
            writer.Write(clip.FramesPerSecond);
            writer.Write(clip.Loops);
            // A space parts the frame names, so none may contain one: the constructor would split
            // it in two.
            writer.Write(string.Join(' ', clip.Frames));
        }
        return stream.ToArray();
    }
}
