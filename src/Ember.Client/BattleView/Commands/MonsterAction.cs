/*
 * Keeps the cells of the team list in step with the team, and passes a click on one to
 * ChangeMonAction. Cells follow m_order, which counts from 1, so the monster with m_order 3 sits
 * in cell 2.
 */
using Ember.Client.Monster;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>The team list of the battle panel.</summary>
public sealed class MonsterAction : MonoSingleton<MonsterAction>
{
    [Bind]
    List<UIBattleMonstersNode> uiMonsterList = null!;

    /// <summary>
    /// Order counts from 0: with Order 2, the monster with m_order 3 is on the field.
    /// </summary>
    public bool isOnBattle(MonsterInfo monster) => monster.m_order == PVETeam.Me.Order + 1;

    /// <summary>The order of the first monster that can fight; 0 when none can.</summary>
    public int GetDefaultAliveOrder() =>
        (PVETeam.Me.Team.FirstOrDefault(monster => !monster.IsFainted)?.m_order ?? 1) - 1;

    public void RefreshBatMonsList()
    {
        foreach (var (index, cell) in uiMonsterList.Index())
            cell.Show(MonMainInfoDispatch.Instance.GetMonInfo(index + 1));
    }

    public void RefreshMonHP(MonsterInfo monster) => uiMonsterList[monster.m_order - 1].Show(monster);

    public void RefreshMonState(MonsterInfo monster) => RefreshMonHP(monster);

    public void SetAllMonsterBattle() => RefreshBatMonsList();

    protected override void Start()
    {
        // The monster is read at the click, so a cell redrawn later still passes on the one it
        // shows.
        foreach (var cell in uiMonsterList)
            cell.OnClick(() => ChangeMonAction.Instance.ChangeMonHandler(cell.monsterInfo));
    }
}
