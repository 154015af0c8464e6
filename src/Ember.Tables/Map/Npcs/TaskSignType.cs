namespace Ember.Tables.Map;

/// <summary>The quest marker over an NPC: M for the main story, S for a side quest.</summary>
public enum TaskSignType
{
    None = 0,
    AcceptM = 1,
    AcceptS = 2,
    ContinueM = 3,
    ContinueS = 4,
    FinishM = 5,
    FinishS = 6,
}
