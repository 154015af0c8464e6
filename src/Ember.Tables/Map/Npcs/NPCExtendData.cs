/*
 * Groups an NPC's battle dialogs with its quest links. A new instance allows skipping the battle
 * and leaves branchQuests null, so readers must check it.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Map;

/// <summary>An NPC's part in battles and quests.</summary>
public sealed class NPCExtendData
{
    [Refers(Referent.Dialog)]
    public int _beforeBattle;

    [Refers(Referent.Dialog)]
    public int _afterBattleWinner;

    [Refers(Referent.Dialog)]
    public int _afterBattleLoser;
    public int _interceptTips;
    public bool _allowSkipBattle = true;
    public List<string> _mainSubQuestIds = [];
    public BranchQuests? branchQuests;
    public bool presentedsBool;
}
