namespace Ember.Tables.Map;

/// <summary>The objects of one area.</summary>
public sealed class MutableObjArea
{
    public MapAreaType mapArea;
    public GameAreaType gameArea;
    public List<MutableObjBase> mutObjList = [];
}
