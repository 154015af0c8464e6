namespace Ember.Tables.Map;

/// <summary>What the terrain makes of a step. A blocked one stays on its tile, but a bridge's end may have changed its layer.</summary>
public readonly record struct Step(StepKind Kind, Footing To, StairState Stairs = StairState.None);

/// <summary>What a step comes to.</summary>
public enum StepKind
{
    Blocked,
    Plain,
    OverLedge,
    IntoWater,
    Ashore,
}
