using System.Numerics;
using System.Runtime.InteropServices;
using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>A line of text with markup that cameras draw, centred on its node. It is sized like a sprite.</summary>
public sealed class WorldText : Renderer
{
    /// <summary>How far the baseline lies below the middle, in ems.</summary>
    const float Baseline = 0.36f;

    readonly TextBlock block = new();
    readonly List<Glyph> run = [];
    (string Text, bool Markup) measured = ("", true);

    public string Text { get; set; } = "";
    public float FontSize { get; set; } = 20;

    /// <summary>Off for what a player typed, whose brackets are no tags.</summary>
    public bool Markup { get; set; } = true;
    public Color Outline { get; set; } = Color.FromBytes(0x4a, 0x2c, 0x2a);
    public float OutlineWidth { get; set; } = 2;

    protected override void Draw(DrawList list, in View view, int part)
    {
        if (measured != (Text, Markup))
        {
            measured = (Text, Markup);
            block.Read(Text, Markup, preferred: null, spacing: 0);
            block.Wrap(float.PositiveInfinity);
        }

        run.Clear();
        var pen = new Vector2(-block.Width / 2, -Baseline) * FontSize;
        foreach (var (letter, font, advance) in block.Glyphs)
        {
            if (font is not null)
                run.Add(new(font, letter.Value, pen, FontSize, letter.Color?.Faded(Color.A) ?? Color));
            pen.X += advance * FontSize;
        }
        list.Transform = Matrix4x4.CreateScale(view.SpriteScale) * list.Transform;
        list.Glyphs(CollectionsMarshal.AsSpan(run), OutlineWidth, Outline);
    }
}
