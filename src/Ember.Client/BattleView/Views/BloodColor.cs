using Ember.Engine.Drawing;

namespace Ember.Client.BattleView;

/// <summary>The colours of an empty and of a full HP bar.</summary>
public static class BloodColor
{
    public static readonly Color lowColor = new(0.988f, 0.459f, 0.082f);
    public static readonly Color fullColor = new(0.541f, 1, 0.118f);
}
