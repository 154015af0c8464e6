using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>A progress bar: a filled image and an optional caption.</summary>
public sealed class Bar : Component
{
    [Bind]
    public Image Fill = null!;

    [Bind(Optional = true)]
    public Label? Caption;

    /// <summary>From 0 to 1.</summary>
    [Transient]
    public float Value
    {
        get => Fill.FillAmount;
        set => Fill.FillAmount = value;
    }

    [Transient]
    public Color Color
    {
        get => Fill.Color;
        set => Fill.Color = value;
    }

    /// <summary>Fills it and writes "current/most" on it.</summary>
    public void Show(long current, long most)
    {
        Value = most > 0 ? (float)current / most : 0;
        Caption?.Text = $"{current}/{most}";
    }
}
