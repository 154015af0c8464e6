using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The client's copy of one plot of the fruit garden.</summary>
public sealed class FTreeData
{
    public int landId;
    public TreeStatus treeStatus;
    public SeedType seedType;

    /// <summary>Growth minutes of the present stage, and those left.</summary>
    public int MaxTime,
        NeedTime;

    public int humidity;
    public int hum_need_time;

    /// <summary>The fertilisers given to the present tree, each behind a ",".</summary>
    public string fei_liaoIds = "";

    public bool isLocked = true;
}
