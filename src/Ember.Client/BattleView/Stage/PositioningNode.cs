namespace Ember.Client.BattleView;

/// <summary>Where a side's first monster stands between its two anchors (0 to 1), and the step to the second.</summary>
public sealed record PositioningNode
{
    public float startPos;
    public float offest;
}
