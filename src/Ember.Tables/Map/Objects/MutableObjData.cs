namespace Ember.Tables.Map;

/// <summary>The objects of one map, by area.</summary>
public sealed class MutableObjData
{
    public MapAreaType mapArea;
    public List<MutableObjArea> areaDatas = [];
}
