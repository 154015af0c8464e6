/*
 * Tweens a widget's alpha through a getter and a setter, so each new value passes through the
 * property.
 */
using Ember.Engine.Drawing;
using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>The tweens of a widget's look.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, duration, float.Lerp);
}
