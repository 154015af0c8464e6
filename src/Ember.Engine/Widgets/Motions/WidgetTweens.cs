using Ember.Engine.Drawing;
using Ember.Engine.Tweens;

namespace Ember.Engine.Widgets;

/// <summary>The tweens of a widget's look.</summary>
public static class WidgetTweens
{
    public static Tween FadeTo(this Widget widget, float alpha, float duration) =>
        Tween.To(widget, () => widget.Alpha, value => widget.Alpha = value, alpha, duration, float.Lerp);

    public static Tween ColorTo(this Widget widget, Color color, float duration) =>
        Tween.To(widget, () => widget.Color, value => widget.Color = value, color, duration, Color.Lerp);

    public static Tween FillTo(this Image image, float amount, float duration) =>
        Tween.To(image, () => image.FillAmount, value => image.FillAmount = value, amount, duration, float.Lerp);
}
