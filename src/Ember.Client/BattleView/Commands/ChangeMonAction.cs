/*
 * Turns a tap on a team cell into a switch request, and brings the new monster in once the switch
 * is accepted. ChangeMonHandler checks and sends; Accepted then plays the exit, the unloading, the
 * entry and the rest of the turn, in that order. LoadNewOnBattleMon serves any side and redraws
 * the controls that depend on who is on the field.
 */
using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.BattleView;

/// <summary>The player's switch of monsters, and the entry of any side's next one.</summary>
public sealed class ChangeMonAction : MonoSingleton<ChangeMonAction>
{
    const PVETeam Me = PVETeam.Me;

    readonly HashSet<MonState> forbidChangeMon = [];

    public void UpdateForbid(MonState monState, bool add) =>
        _ = add ? forbidChangeMon.Add(monState) : forbidChangeMon.Remove(monState);

    public void ChangeMonHandler(MonsterInfo? monInfo)
    {
        // The pattern turns away null as well as a fainted monster.
        if (monInfo is not { IsFainted: false })
            return;
        if (!BattleFlow.Current.CanChangeMonster(Me, log: true) || MonsterAction.Instance.isOnBattle(monInfo))
            return;
        // A player who may not act passes the turn with null, whichever monster was tapped.
        // Otherwise m_order, which counts from 1, becomes an index from 0: 3 is sent as 2.
        if (!BattleFlow.Current.CanAct)
            Request(null);
        else if (forbidChangeMon.Contains(MonState.Bound))
            Me.Say("k50923", Me.Name);
        else
            Request(monInfo.m_order - 1);
    }

    /// <param name="turn">Empty when the switch was free, because the last monster had fainted.</param>
    public async Routine Accepted(int order, PayloadReader turn)
    {
        if (!turn.HasMore)
        {
            // Comes before the tab is selected, because it enables the Fight tab again and
            // SelectPanelState does nothing for a disabled tab.
            await LoadNewOnBattleMon(Me, order);
            Panel_Battle.Instance.SelectPanelState(FSelectType.Fight);
            return;
        }
        Me.Say("k51130", Me.Name);
        await Me.Animate((view, done) => view.ApplyExitBattle(done));
        BattleScenes.Instance.UnloadResource(Me.Key, true);
        await LoadNewOnBattleMon(Me, order);
        await BattleFlow.Current.Play(turn);
    }

    /// <summary>Brings a side's monster onto the stage, and the commands up to date with it.</summary>
    public async Routine LoadNewOnBattleMon(PVETeam side, int order)
    {
        await side.SendOut(order);
        if (side == Me)
        {
            Panel_Battle.Instance.RestoreAllClick();
            SkillAction.Instance.ShowSkillDetails(Me.Monster);
        }
        else if (!side.IsOurs)
        {
            // The arrows on skill buttons and team cells are worked out against the enemy, so a
            // new enemy makes both out of date.
            SkillAction.Instance.Redraw();
            MonsterAction.Instance.RefreshBatMonsList();
        }
    }

    static void Request(int? order)
    {
        BattleFlow.Current.ChangeMonster(order);
        Panel_Battle.Instance.ShowSelectPanel(false);
    }
}
