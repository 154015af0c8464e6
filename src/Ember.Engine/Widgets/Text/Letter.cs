using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>What markup can do to a letter besides colouring it.</summary>
[Flags]
public enum TextStyle
{
    Plain = 0,
    Bold = 1,
    Italic = 2,
    Underline = 4,
}

/// <summary>A character with the markup that is in force on it; without a colour it takes its label's.</summary>
public readonly record struct Letter(char Value, Color? Color = null, TextStyle Style = TextStyle.Plain)
{
    public bool Is(TextStyle style) => (Style & style) != 0;
}
