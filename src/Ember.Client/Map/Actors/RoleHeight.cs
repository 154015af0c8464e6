namespace Ember.Client.Map;

/// <summary>How far above its tile an actor's marks and bubbles are placed, in world units.</summary>
public static class RoleHeight
{
    public const float normal = 5.98f;
    public const float bicycle = 6.76f;
}
