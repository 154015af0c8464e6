using Ember.Engine.Drawing;

namespace Ember.Engine.Widgets;

/// <summary>The fonts of labels in order of preference; a later one is read only when the earlier ones lack a letter.</summary>
public sealed class Typeface(params string[] names)
{
    readonly Font?[] fonts = new Font?[names.Length];

    /// <summary>Reads them all now, so that no later frame has to.</summary>
    public void Preload() => FontOf(char.MaxValue);

    /// <summary>The first font that has the letter, or null.</summary>
    public Font? FontOf(char letter)
    {
        for (var i = 0; i < fonts.Length; i++)
            if ((fonts[i] ??= Runtime.Current.Assets.Require<Font>(names[i])).Has(letter))
                return fonts[i];
        return null;
    }
}
