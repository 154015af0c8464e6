/*
 * Turns the delay that NWDelayMan reports, in milliseconds, into one of three icon sprites.
 */
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Net;

/// <summary>The icon that shows how quick the link is.</summary>
public sealed class Panel_Signal : UISingleton<Panel_Signal>
{
    [Bind]
    Image icon_signal = null!;

    /// <summary>
    /// The bounds are exclusive: 100 is still green, 101 and 150 are yellow, 151 is red.
    /// </summary>
    public static string SpriteOf(long delay_time) =>
        delay_time switch
        {
            > 150 => "red",
            > 100 => "yellow",
            _ => "green",
        };

    public void RefreshSignal(long delay_time) => icon_signal.SpriteName = SpriteOf(delay_time);
}
