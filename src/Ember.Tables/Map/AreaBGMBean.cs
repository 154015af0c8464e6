using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The music of an area.</summary>
public sealed class AreaBGMBean
{
    [Key, Named(typeof(GameAreaType))]
    public int mapAreaId;

    [Refers(Referent.Music)]
    public string musicName = "";
}
