namespace Ember.Client.BattleView;

/// <summary>The command tabs of a battle.</summary>
public enum FSelectType
{
    Catch = 0,
    Monster = 1,
    Fight = 2,
    Recover = 3,
    Runaway = 4,
}
