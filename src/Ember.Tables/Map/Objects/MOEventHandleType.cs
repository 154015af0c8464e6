namespace Ember.Tables.Map;

/// <summary>What selects an object's event entry.</summary>
public enum MOEventHandleType
{
    Trigger = 0,
    Responser = 1,
    Ask = 2,
    CheckState = 3,
}
