namespace Ember.Tables.Map;

/// <summary>A scripted path and the cursor that walks its legs.</summary>
public sealed class MoveCtrlNode
{
    public PlayStyle playStyle;
    public List<MoveCtrlData> moveDatas = [];
    public int index;
    public bool bReverse;

    /// <summary>Puts the cursor before the first leg to be walked.</summary>
    public void Reset() => index = bReverse ? moveDatas.Count : -1;

    /// <summary>The next leg; null once the path is over.</summary>
    public MoveCtrlData? Next()
    {
        if (moveDatas.Count == 0)
            return null;

        index += bReverse ? -1 : 1;
        if (index >= 0 && index < moveDatas.Count)
            return moveDatas[index];
        if (playStyle == PlayStyle.Once)
            return null;

        if (playStyle == PlayStyle.PingPong)
            Reverse();
        index = bReverse ? moveDatas.Count - 1 : 0;
        return moveDatas[index];
    }

    /// <summary>Turns the path round, so that it is walked back from its other end.</summary>
    public void Reverse()
    {
        bReverse = !bReverse;
        foreach (var leg in moveDatas)
            leg.roleDir = leg.roleDir.Opposite();
    }

    public MoveCtrlNode Clone() =>
        new()
        {
            playStyle = playStyle,
            moveDatas = moveDatas.ConvertAll(leg => leg.Clone()),
            index = index,
            bReverse = bReverse,
        };
}
