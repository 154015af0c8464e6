namespace Ember.Tables.Maps;

/// <summary>The spans during which an NPC bars the way.</summary>
public sealed class BlockadeNPC
{
    public List<SubBlockade> subBlockades = [];
}
