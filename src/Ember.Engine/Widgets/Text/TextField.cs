/*
 * Edits a string at a caret and shows the part of it that fits the caption. The input feed's
 * single TextTarget decides who has the focus, and typing, composing and editing keys arrive
 * through ITextTarget. Edits go through Replace or MoveCaret and end in Show, which works out the
 * visible part and the caret's place afresh from the text, the unfinished composition and the
 * caret index. Changed is raised by Replace alone, so setting Text from code is silent.
 */
using System.Diagnostics.CodeAnalysis;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>One line of typed text. A tap gives it the focus; a long text slides so that the caret stays in view.</summary>
public sealed class TextField : Hitbox, ITextTarget
{
    const char Mask = '•';
    const double BlinkSeconds = 1;

    [Bind]
    public Label Caption = null!;

    [Bind]
    public Label Placeholder = null!;

    [Bind]
    public Image Caret = null!;

    string text = "";
    string composing = "";
    int caret;
    /// <summary>
    /// Index of the first visible letter; Show sets it, and Press counts from it.
    /// </summary>
    int firstShown;
    double editedAt;

    /// <summary>Called when the player changes the text.</summary>
    public Action<string>? Changed { get; set; }

    /// <summary>Called on Enter.</summary>
    public Action<string>? Submitted { get; set; }

    /// <summary>Called with true when it gains the focus, and false when it loses it.</summary>
    public Action<bool>? FocusChanged { get; set; }

    public int MaxLength { get; set; } = 64;
    public bool Password { get; set; }
    public bool DigitsOnly { get; set; }

    /// <summary>The text key of the placeholder.</summary>
    public string Hint
    {
        set => Placeholder.Key = value;
    }

    [AllowNull]
    public string Text
    {
        get => text;
        set
        {
            // Neither Accepts nor MaxLength is applied here. A field that is not live yet is shown
            // by OnEnable.
            text = value ?? "";
            caret = text.Length;
            if (IsLive)
                Show();
        }
    }

    public bool HasFocus => Input.Feed.TextTarget == this;

    Rect ITextTarget.Area => WorldRect;

    public void Focus()
    {
        if (!HasFocus)
        {
            // The old field must still be the target here, or its Blur would return early and
            // never report the loss.
            Input.Feed.TextTarget?.Blur();
            Input.Feed.TextTarget = this;
            FocusChanged?.Invoke(true);
        }
        // Needed even with the focus already held, since Press has just moved the caret.
        Show();
    }

    public void Blur()
    {
        if (!HasFocus)
            return;
        // Cleared before Show, which then finds no focus and slides the text back to its start.
        Input.Feed.TextTarget = null;
        composing = "";
        Show();
        FocusChanged?.Invoke(false);
    }

    void ITextTarget.Type(string typed)
    {
        // The finished letters replace the composition, which Show would otherwise insert beside
        // them. Take yields nothing when the text is already at or over MaxLength.
        composing = "";
        Replace(caret, 0, string.Concat(typed.Where(Accepts).Take(MaxLength - text.Length)));
    }

    void ITextTarget.Compose(string unfinished)
    {
        composing = unfinished;
        Show();
    }

    void ITextTarget.Edit(EditKey key)
    {
        // While the input method is composing, the editing keys are its own.
        if (composing != "")
            return;

        switch (key)
        {
            case EditKey.Backspace when caret > 0:
                Replace(caret - 1, 1, "");
                break;
            case EditKey.Delete when caret < text.Length:
                Replace(caret, 1, "");
                break;
            case EditKey.Left or EditKey.Right:
                MoveCaret(caret + (key == EditKey.Left ? -1 : 1));
                break;
            case EditKey.Home or EditKey.End:
                MoveCaret(key == EditKey.Home ? 0 : text.Length);
                break;
            case EditKey.Enter:
                // The focus goes first, so a Submitted handler may give it to another field and
                // keep it there.
                Blur();
                Submitted?.Invoke(text);
                break;
            case EditKey.Tab:
                FocusNext();
                break;
        }
    }

    protected override void OnEnable() => Show();

    // The caption has its final size only when every widget is awake.
    protected override void Start() => Show();

    protected override void OnDisable() => Blur();

    /// <summary>
    /// Lit for the first 0.6 of each period, counted from the last Show, so the caret is visible
    /// right after an edit.
    /// </summary>
    protected override void Update() => Caret.Enabled = HasFocus && (Time.Now - editedAt) / BlinkSeconds % 1 < 0.6;

    protected internal override void Press(bool isDown)
    {
        if (isDown)
        {
            var x = Caption.Node.ToLocal(new(Input.Pointer, 0)).X - Caption.LocalRect.X;
            // Stops at the letter whose middle is not left of the tap. With letters 10 wide and x
            // at 17, two are passed (17, 7, then -3), and the caret lands after the second.
            for (caret = firstShown; caret < text.Length && x > Advance(text[caret]) / 2; caret++)
                x -= Advance(text[caret]);
            Focus();
        }
        base.Press(isDown);
    }

    bool Accepts(char letter) =>
        DigitsOnly
            ? char.IsAsciiDigit(letter)
            : !char.IsControl(letter) && Canvas.Current.Typeface.FontOf(letter) is not null;

    void Replace(int start, int length, string inserted)
    {
        text = text.Remove(start, length).Insert(start, inserted);
        // Text and caret are both up to date before Changed runs.
        MoveCaret(start + inserted.Length);
        if (length + inserted.Length > 0)
            Changed?.Invoke(text);
    }

    void MoveCaret(int index)
    {
        caret = Math.Clamp(index, 0, text.Length);
        Show();
    }

    void FocusNext()
    {
        // Needs a Panel above the field. The modulo wraps from the last live field to the first:
        // of three, (2 + 1) % 3 is 0.
        var fields = Node.GetInParent<Panel>()!.Node.GetAllInChildren<TextField>().Where(each => each.IsLive).ToList();
        fields[(fields.IndexOf(this) + 1) % fields.Count].Focus();
    }

    void Show()
    {
        var all = text.Insert(caret, composing);
        var at = HasFocus ? caret + composing.Length : 0;
        // Drops letters from the left until the caret fits, then from the right until the rest
        // does. With room for 5 of 8 equal letters, a caret at 8 shows letters 3 to 7, and one at
        // 2 shows 0 to 4.
        for (firstShown = 0; firstShown < at && Measure(all[firstShown..at]) > Caption.Width; )
            firstShown++;
        var end = all.Length;
        while (end > at && Measure(all[firstShown..end]) > Caption.Width)
            end--;

        Caption.Text = Password ? new(Mask, end - firstShown) : all[firstShown..end];
        Placeholder.Enabled = all == "";
        // Counted in the space of the caption's parent, so the caret's node must share it.
        var x = Caption.Node.LocalXY.X + Caption.LocalRect.X + Measure(all[firstShown..at]);
        Caret.Node.LocalXY = Caret.Node.LocalXY with { X = x };
        editedAt = Time.Now;
    }

    float Measure(string part) => part.Sum(Advance);

    float Advance(char letter)
    {
        // Measures the mask rather than the hidden letter, so that sliding, taps and caret match
        // what is drawn.
        var shown = Password ? Mask : letter;
        return (Canvas.Current.Typeface.FontOf(shown)?.Advance(shown) ?? 0.5f) * Caption.FontSize;
    }
}
