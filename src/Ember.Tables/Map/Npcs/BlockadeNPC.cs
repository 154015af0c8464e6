namespace Ember.Tables.Map;

/// <summary>The spans during which an NPC bars the way.</summary>
public sealed class BlockadeNPC
{
    public List<SubBlockade> subBlockades = [];
}
