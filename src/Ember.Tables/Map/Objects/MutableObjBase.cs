using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>An interactive map object as it is placed.</summary>
public sealed class MutableObjBase
{
    public MutObjType mType;
    public int defX;
    public int defY;
    public string taskIdAppear = "";
    public string taskIdDisappear = "";

    [Refers(Referent.Text)]
    public string tipsKey = "";
    public string preLTaskId = "";
    public string taskID = "";
    public string subQuestId = "";
    public string doorColor = "";
    public int doorNumber;
    public bool Hide;

    [Refers(Referent.Item)]
    public string itemID = "";
    public int amount;
    public int idInArea;
    public int showType;
    public int mState;

    /// <summary>Passable, and reacts to being stood on.</summary>
    public bool bTrigger;
    public string defShow = "";
    public bool flipX;
    public bool flipY;
    public string assetType = "";
    public float depthOffset;
    public List<MOEventData> eventDatas = [];

    /// <summary>
    /// The puzzle that stands before the object: "arrows" or "animals", or the digits of a number lock; empty for none.
    /// </summary>
    public string puzzle = "";

    public string GetShowImgName() => mType is MutObjType.Task or MutObjType.BQuest ? $"Task{showType + 1}" : defShow;

    public bool isShowTaskObj() => preLTaskId == "";
}
