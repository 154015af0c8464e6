namespace Ember.Protocol;

/// <summary>A side of a battle: the allied trainer, the two enemies, the player.</summary>
public enum PVETeam
{
    PVEOur = 0,
    PVEen1 = 1,
    PVEen2 = 2,
    Me = 3,
}
