namespace Ember.Tables.Maps;

/// <summary>The text of a house sign.</summary>
public sealed class HouseNumBean
{
    public string areakey = "";
}
