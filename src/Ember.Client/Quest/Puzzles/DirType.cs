namespace Ember.Client.Quest;

/// <summary>Which way the arrow in a cell of the arrow puzzle points.</summary>
public enum DirType
{
    Right = 0,
    Left = 1,
    None = 2,
}

/// <summary>One cell of the arrow puzzle.</summary>
public sealed class ArrowGameData(DirType dirtype)
{
    public DirType dirtype = dirtype;

    public ArrowGameData Clone() => new(dirtype);
}
