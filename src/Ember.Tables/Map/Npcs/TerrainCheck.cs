namespace Ember.Tables.Map;

/// <summary>The ground effect at an NPC's feet.</summary>
public enum TerrainCheck
{
    None = 0,
    Grass = 1,
    Sand = 2,
    Water = 3,
    QianTan = 4,
}
