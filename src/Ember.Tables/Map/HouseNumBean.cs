namespace Ember.Tables.Map;

/// <summary>The text of a house sign.</summary>
public sealed class HouseNumBean
{
    public string areakey = "";
}
