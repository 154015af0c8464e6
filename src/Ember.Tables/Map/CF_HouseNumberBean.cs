using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>The sign shown while the player stands on a tile with this event.</summary>
public sealed class CF_HouseNumberBean
{
    [Key, Named(typeof(GameAreaType))]
    public int areaId;

    [Refers(Referent.Text)]
    public string nameKey = "";

    [Key]
    public int eventId;
}
