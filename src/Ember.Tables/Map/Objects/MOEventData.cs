namespace Ember.Tables.Map;

/// <summary>One reaction of a map object.</summary>
public sealed class MOEventData
{
    public int handleState;

    /// <summary>The event name answered or raised.</summary>
    public string mType = "";
    public MOEventHandleType handleType;
    public MoHandleType actionType;
    public string handleData = "";
    public int toState;
    public bool showAction;
}
