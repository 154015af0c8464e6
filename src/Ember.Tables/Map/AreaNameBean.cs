using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The name and description of an area.</summary>
public sealed class AreaNameBean
{
    [Key, Named(typeof(GameAreaType))]
    public int mapAreaId;

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Refers(Referent.Text)]
    public string descKey = "";
}
