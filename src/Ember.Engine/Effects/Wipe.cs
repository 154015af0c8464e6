using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>Covers the screen, widgets and all, in the order of a grey pattern: its brightest parts first.</summary>
public sealed class Wipe : ScreenEffect
{
    public Wipe() => Depth = Compositor.WidgetDepth * 2;

    /// <summary>Without one, the wipe is a plain fade.</summary>
    public Texture? Pattern { get; set; }

    /// <summary>At 1 nothing is covered, at 0 everything.</summary>
    public float Cutoff { get; set; } = 1;

    public override void Draw(DrawList list)
    {
        if (Pattern is null || Cutoff is <= 0 or >= 1)
        {
            list.Fill(DrawList.Screen, Color.Faded(Math.Clamp(1 - Cutoff, 0, 1)));
            return;
        }

        list.BeginMask(Cutoff);
        list.Shade = Shade.Pattern;
        list.Sprite(Pattern.Sprite, DrawList.Screen, Color.White);
        list.Shade = Shade.Normal;
        list.UseMask();
        list.Fill(DrawList.Screen, Color);
        list.EndMask();
    }
}
