using Ember.Tables.Schema;

namespace Ember.Tables.Monster;

/// <summary>The teams of a battle that a quest step starts.</summary>
public sealed class StoryBattleBean
{
    [Key, Refers(Referent.Quest)]
    public string step = "";

    /// <summary>Tells apart the opponents of a step that has several; empty otherwise.</summary>
    [Key, Refers(Referent.Text)]
    public string npcKey = "";

    [Refers(Referent.MonsterAI)]
    public List<string> enemy = [];

    [Refers(Referent.MonsterAI)]
    public List<string> secondEnemy = [];

    [Refers(Referent.MonsterAI)]
    public List<string> ally = [];

    /// <summary>The story goes on after a loss too.</summary>
    public bool mayLose;
}
