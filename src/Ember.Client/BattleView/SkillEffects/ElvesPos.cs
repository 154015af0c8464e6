namespace Ember.Client.BattleView;

/// <summary>A point of a monster's view.</summary>
public enum ElvesPos
{
    top,
    mid,
    bottom,
}
