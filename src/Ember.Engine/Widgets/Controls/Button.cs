using Ember.Engine.Drawing;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>A hitbox that looks pressed and disabled. While it is down, its image shows the sprite "name_down" if there is one.</summary>
public class Button : Hitbox
{
    const float PressDrop = 3;

    static readonly Color PressedTint = new(0.88f, 0.86f, 0.84f);

    [Bind(Optional = true)]
    public Label? Caption;

    Sprite? downFace;

    /// <summary>Off: it is grey, and it swallows taps without acting on them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Leaves out <see cref="Canvas.ClickSound"/>.</summary>
    public bool Silent { get; set; }

    /// <summary>The caption's text.</summary>
    [Transient]
    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    /// <summary>The caption's text key.</summary>
    public string Key
    {
        set => Caption?.Key = value;
    }

    internal Sprite? Face => IsDown ? downFace : null;

    bool IsDown => IsPressed && Interactable;

    /// <summary>Runs instead of the click while the button is not interactable, to say why.</summary>
    public Action? Refused { get; set; }

    public override void Click()
    {
        if (!Interactable)
        {
            Refused?.Invoke();
            return;
        }
        if (!Silent)
            Canvas.Current.ClickSound?.Invoke();
        Act();
        base.Click();
    }

    internal void StyleFace(ref Look look)
    {
        look.Grey |= !Interactable;
        if (IsDown && downFace is null)
        {
            look.Tint *= PressedTint;
            look.Drop += PressDrop;
        }
    }

    internal void StyleContent(ref Look look)
    {
        if (Face is not null)
            look.Drop += PressDrop;
    }

    protected internal override void Press(bool isDown)
    {
        downFace = isDown && Node.Get<Image>()?.Sprite is { } sprite ? sprite.Atlas?.Find(sprite.Name + "_down") : null;
        if (Interactable || IsPressed)
            base.Press(isDown);
    }

    /// <summary>What a click does before the listener hears of it.</summary>
    protected virtual void Act() { }
}
