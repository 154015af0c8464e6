using Ember.Tables.Map;
using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>The wild monsters of an area. The three arrays run in parallel, one element per terrain.</summary>
public sealed class CF_RegionEncoMonBean
{
    [Key]
    public GameAreaType gameArea;

    [Separator('|'), Format(CellFormat.TextList), Refers(Referent.MonsterAI)]
    public string[] monIds = [];

    [Separator('|'), Named(typeof(TerrainType))]
    public string[] terrainType = [];

    [Separator('|'), Format(CellFormat.NumberList)]
    public string[] weight = [];
}
