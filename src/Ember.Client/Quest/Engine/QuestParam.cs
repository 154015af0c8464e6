using Ember.Client.Map;

namespace Ember.Client.Quest;

/// <summary>How a script was started. A story tile and a chain hand over a plain one.</summary>
public record QuestParam(int hashId = 0);

/// <summary>By a talk.</summary>
public sealed record DialogType(DType type) : QuestParam;

/// <summary>By a map object.</summary>
public sealed record CheckPointQuest(bool pass) : QuestParam;

/// <summary>By picking something up.</summary>
public sealed record PickUpItem(int item_hashId) : QuestParam;

/// <summary>On behalf of an NPC.</summary>
public sealed record NPCBaseParam(NPCBase npc) : QuestParam;

/// <summary>On behalf of a monster.</summary>
public sealed record MonsterID(int monsterId) : QuestParam;

/// <summary>The kind of a talk.</summary>
public enum DType
{
    Normal = 0,
    Interception = 1,
}
