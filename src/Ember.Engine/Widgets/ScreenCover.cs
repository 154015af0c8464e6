using Ember.Engine.Scenes;

namespace Ember.Engine.Widgets;

/// <summary>
/// Marks a page that covers the whole screen below it. What is meant to show over the world, such as a banner, waits
/// while one is up, since it would lie on the page's title and buttons.
/// </summary>
public sealed class ScreenCover : Component
{
    static int shown;

    public static bool IsUp => shown > 0;

    /// <summary>Raised when the last page that covers the screen goes.</summary>
    public static event Action? Uncovered;

    protected override void OnEnable() => shown++;

    protected override void OnDisable()
    {
        if (--shown == 0)
            Uncovered?.Invoke();
    }
}
