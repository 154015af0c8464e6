using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>How a label and its text come to the same size.</summary>
public enum TextFit
{
    /// <summary>The text wraps in the rectangle and gets smaller until it fits.</summary>
    Shrink,

    /// <summary>The text wraps at the width, and the height follows.</summary>
    Height,

    /// <summary>Width and height follow the text.</summary>
    Free,
}

/// <summary>Text with markup. Without a size it is as large as its text, and with a width alone it grows downwards.</summary>
public sealed class Label : Widget
{
    const float SmallestScale = 0.6f;
    const float ComfortableScale = 0.75f;

    readonly TextBlock block = new();
    string text = "";
    string? key;
    bool isStale = true;
    bool isCutOff;
    float shownSize;
    double revealStart;
    float revealSpeed;

    /// <summary>The frame in which a reveal was first seen whole; -1 before.</summary>
    long wholeSince = -1;

    public Label() => Color = Color.FromBytes(0x4a, 0x2c, 0x2a);

    /// <summary>Setting it drops the <see cref="Key"/>.</summary>
    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            (key, revealSpeed) = (null, 0);
            Change(ref text, value ?? "");
        }
    }

    /// <summary>Takes the text from <see cref="Canvas.TextSource"/>, now and whenever that changes.</summary>
    public string? Key
    {
        get => key;
        set
        {
            key = value;
            if (IsAwake)
                Localize();
        }
    }

    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = 24;

    /// <summary>Tried before the canvas's typeface.</summary>
    public Font? Font
    {
        get;
        set => Change(ref field, value);
    }

    public TextFit Fit
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>The most lines of a shrinking label; 0 allows as many as fit.</summary>
    public int MaxLines
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Extra units between letters.</summary>
    public float Spacing
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>From baseline to baseline, in font sizes.</summary>
    public float LineHeight
    {
        get;
        set => Change(ref field, value);
    } = 1.25f;

    /// <summary>Off for what a player typed, whose brackets are no tags.</summary>
    public bool Markup
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Where the text sits in the rectangle; by default at the pivot.</summary>
    public Pivot? Align { get; set; }
    public Color? Outline { get; set; }
    public float OutlineWidth { get; set; } = 2;
    public Color? Shadow { get; set; }

    /// <summary>The font size after shrinking.</summary>
    public float ShownFontSize => Arranged().shownSize;

    /// <summary>The extent of the text as it is shown.</summary>
    public Vector2 TextSize => Arranged().Extent;

    /// <summary>Whether the text lost its end or had to shrink further than reads well.</summary>
    public bool Overflows => Arranged().isCutOff || shownSize < FontSize * ComfortableScale;

    /// <summary>The lines as they are shown, without markup.</summary>
    public IEnumerable<string> Lines =>
        Block.Lines.Select(line => string.Concat(block.Glyphs[line.Start..line.End].Select(each => each.Letter.Value)));

    /// <summary>
    /// A reveal counts as under way until the frame after the one in which it was first found whole, so that a press
    /// that comes after a long frame completes a text that was never drawn whole instead of passing it by.
    /// </summary>
    public bool IsRevealing
    {
        get
        {
            if (revealSpeed <= 0)
                return false;
            if (Revealed < Block.Glyphs.Count)
            {
                wholeSince = -1;
                return true;
            }

            if (wholeSince < 0)
                wholeSince = Time.Frame;
            return Time.Frame <= wholeSince;
        }
    }

    /// <summary>When the reveal of the present text began, on the game's clock; null once it is shown whole at once.</summary>
    public double? RevealStartedAt => revealSpeed > 0 ? revealStart : null;

    internal TextBlock Block => Arranged().block;
    internal int Revealed => revealSpeed > 0 ? (int)((Time.Now - revealStart) * revealSpeed) : int.MaxValue;

    Vector2 Extent => new Vector2(block.Width, 1 + (block.Lines.Count - 1) * LineHeight) * shownSize;

    /// <summary>Shows the present text letter by letter, each already in its final place.</summary>
    public void Reveal(float lettersPerSecond = 40) =>
        (revealStart, revealSpeed, wholeSince) = (Time.Now, lettersPerSecond, -1);

    public void RevealAll() => revealSpeed = 0;

    internal void Localize()
    {
        if (key is not null)
            Change(ref text, key == "" ? "" : Canvas.Current.TextSource(key) ?? "");
    }

    protected override void Awake()
    {
        if (Fit == TextFit.Shrink && Height == 0 && Inset is null)
            Fit = Width == 0 && InsetX is null ? TextFit.Free : TextFit.Height;
        Localize();
        base.Awake();
        Invalidate();
    }

    protected internal override void Draw(DrawList list) => TextShapes.Draw(list, this);

    private protected override void OnResized()
    {
        Invalidate();
        base.OnResized();
    }

    void Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return;
        member = value;
        Invalidate();
    }

    /// <summary>A label that takes its size from its text does so at once; any other waits until it is looked at.</summary>
    void Invalidate()
    {
        isStale = true;
        if (IsAwake && Fit != TextFit.Shrink)
            Size = Fit == TextFit.Free ? TextSize : new(Width, TextSize.Y);
    }

    Label Arranged()
    {
        if (!isStale)
            return this;

        (isStale, isCutOff, shownSize) = (false, false, FontSize);
        block.Read(text, Markup, Font, Spacing / FontSize);
        block.Wrap(Fit == TextFit.Free ? float.PositiveInfinity : Width / shownSize);
        if (Fit != TextFit.Shrink)
            return this;

        while ((block.SplitsWord || block.Lines.Count > LinesThatFit()) && shownSize - 1 >= FontSize * SmallestScale)
            block.Wrap(Width / --shownSize);
        isCutOff = block.Lines.Count > LinesThatFit();
        if (isCutOff)
            block.Truncate(LinesThatFit(), Width / shownSize);
        return this;
    }

    int LinesThatFit() =>
        Math.Clamp(
            1 + (int)((Height / shownSize - 1) / LineHeight + 0.001f),
            1,
            MaxLines > 0 ? MaxLines : int.MaxValue
        );
}
