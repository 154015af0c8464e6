using Ember.Engine.Scenes;

namespace Ember.Client.UI;

/// <summary>
/// Marks a page that covers the whole map. The achievement banner waits while one shows, since it would lie on the
/// page's title and buttons, and comes when the last one goes.
/// </summary>
public sealed class MapCover : Component
{
    static int shown;

    public static bool IsUp => shown > 0;

    protected override void OnEnable() => shown++;

    protected override void OnDisable()
    {
        if (--shown == 0)
            AchvNews.LoadBanner();
    }
}
