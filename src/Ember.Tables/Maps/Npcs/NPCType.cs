namespace Ember.Tables.Maps;

/// <summary>The look of an NPC. A value's name also names its template ("NPC_") and its portrait ("icon_").</summary>
public enum NPCType
{
    NMan0 = 0,
    Doctor = 1,
}
