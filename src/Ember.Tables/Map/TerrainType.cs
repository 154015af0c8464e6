namespace Ember.Tables.Map;

/// <summary>The ground on which wild monsters are met.</summary>
public enum TerrainType
{
    None = 0,
    Grass = 1,
    Cave = 2,
    Water = 3,
    ShenSha = 4,
}
