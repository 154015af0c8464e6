using Ember.Client.BattleView;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>Plays the server's record of a turn, and then hands the player the next command or ends the battle.</summary>
public sealed class ProgmInProcess : MonoSingleton<ProgmInProcess>
{
    /// <summary>What governs the player's next command.</summary>
    public Situation_A cur_situation { get; private set; } = Situation_A.Normal;

    /// <summary>Runs a step that ends with the battle, and that ends the battle if it fails.</summary>
    public void Follow(Func<Routine> step)
    {
        Run(BattleManager.OrAbandon(Begin()));

        async Routine Begin() => await step();
    }

    public async Routine ReciveData(PayloadReader record)
    {
        Panel_Battle.Instance.ShowSelectPanel(false);
        await ActB_InProgress.Instance.ActionB(ActA_Before.Instance.ActionA(record));
        await ActC_After.Instance.BattleAfter(record);

        var next = TurnOver.Read(record.Text());
        cur_situation = next.Situation;
        foreach (var (side, order) in next.Changes)
            await ChangeMonAction.Instance.LoadNewOnBattleMon(side, order);
        if (next.Player == MonContol.ExitBattle)
        {
            await BattleEnd.Conclude(record);
            return;
        }

        BattleLogMsg.Log(Localization.Format("k5086", ++PVEDispatch.Instance.TurnsCount));
        ActC_After.Instance.UpdateRoundOrRemove();
        ActB_InProgress.Instance.TurnOverResetData();
        HandOver(next);
    }

    static void HandOver(TurnOver next)
    {
        switch (next.Player)
        {
            case MonContol.KeepOnAtk when SkillAction.Instance.RepeatSkill():
                break;
            // The commands of a monster that was forced in have waited for the end of the turn.
            case MonContol.SelectSkill or MonContol.KeepOnAtk or MonContol.ForceLeave or MonContol.ChangeMon:
                var fightsOn = next.Player != MonContol.ChangeMon && PVETeam.Me.IsStanding;
                Panel_Battle.Instance.SelectPanelState(fightsOn ? FSelectType.Fight : FSelectType.Monster);
                break;
            case MonContol.MonAllDead when next.AllyFightsOn:
                PVEDispatch.Instance.TeamerAutoSkillRequest();
                break;
            default:
                throw new PayloadException($"after the control {next.Player} nobody would ever move");
        }
    }
}
