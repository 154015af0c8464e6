using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>A wild monster as encounter lists name it. Its id contains a "W".</summary>
public sealed class MonAIWildBean
{
    [Key]
    public string hashId = "";

    [Refers(Referent.Species)]
    public int monsterId;
    public int minLevel = 1;
    public int maxLevel = 1;

    public static bool IsWildId(string id) => id.Contains('W');
}
