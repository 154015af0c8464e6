using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.BattleView;

/// <summary>A cell of the team list, which also tells the monster's condition, whether it is on the field, and how it would fare.</summary>
public sealed class UIBattleMonstersNode : UIBatSelectMonNode
{
    [Bind]
    Image mon_state = null!,
        relationIcon = null!;

    [Bind]
    Node battleIcon = null!;

    public override void Show(MonsterInfo? monster)
    {
        base.Show(monster);
        if (monster is null)
            return;
        monsterIcon.Grey = monster.IsFainted;
        mon_state.ShowCondition(FDUtils.GetAbnormal(monster.hp, (int)monster.m_status));
        battleIcon.Active = !monster.IsFainted && MonsterAction.Instance.isOnBattle(monster);
        relationIcon.ShowAdvantage(monster.Species.attribute1, monster.getAttri2());
    }
}
