/*
 * Holds quests and their steps as flat rows of one table. QuestData.Join tells them apart by
 * subType and turns them into QuestData and QuestSubData, whose initialisers split the packed
 * lists; here those stay text.
 */
using Ember.Tables.Schema;

namespace Ember.Tables.Quest;

/// <summary>A quest (its subType is 0) or a step of one.</summary>
public sealed class CF_QuestDataBean
{
    [Key]
    public string hashId = "";
    public MainType mainType;
    public int subType;
    public bool showUIPanel;

    [Refers(Referent.Picture)]
    public string targetIcon = "";

    [Refers(Referent.Text)]
    public string targetNameKey = "";

    [Refers(Referent.Text)]
    public string targetKey = "";

    [Refers(Referent.Text)]
    public string titleKey = "";

    [Format(CellFormat.TextList), Refers(Referent.Dialog)]
    public string pickUpDialogIds = "";

    [Refers(Referent.Dialog)]
    public string undoneDialogId = "";

    [Refers(Referent.Dialog)]
    public string successDialogId = "";

    [Refers(Referent.Dialog)]
    public string failedDialogId = "";

    [Format(CellFormat.TextList), Refers(Referent.Reward)]
    public string awards = "";

    [Format(CellFormat.NumberList)]
    public string amounts = "";

    /// <summary>
    /// The steps of the quest. QuestData.Join looks each id up among the step rows and passes over
    /// one that has none.
    /// </summary>
    [Format(CellFormat.TextList), Refers(Referent.Quest)]
    public string sub_questId = "";
    public int targetStep;

    /// <summary>Where the step puts its NPCs while it runs.</summary>
    public string npc_data = "";

    /// <summary>Where it leaves them.</summary>
    public string npc_data2 = "";
    public int q_order;
    public string next_quest = "";

    /// <summary>
    /// Split at '#' by QuestData; a step's object does not carry it.
    /// </summary>
    [Format(CellFormat.TextList), Refers(Referent.Quest)]
    public string active_quest = "";
}
