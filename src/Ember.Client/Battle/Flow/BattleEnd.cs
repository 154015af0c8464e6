/*
 * Closes a battle in one of two ways. Conclude reads the final status and opens the win or the
 * loss panel, while RunAway leaves a wild battle directly and ends the others with the loss panel.
 * Both note the kind of loss in PVEDispatch before that panel opens.
 */
using Ember.Client.BattleView;
using Ember.Client.Monster;
using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>From the last turn, or a flight, to the panel that closes the battle.</summary>
internal static class BattleEnd
{
    public static async Routine Conclude(PayloadReader record)
    {
        var status = record.Token<BatStatus>();
        if (status == BatStatus.Lose)
        {
            PVEDispatch.Instance.showLoseUIType = ShowLoseUIType.Lose;
            if (ReadyToBattle.enemyType == EnemyType.Trainer)
                BattleOutcome.EndTrainerBattle(BattleResult.Lose, 0);
            await ShowLoss();
            return;
        }
        // Any other status is an error in the record, so it throws before a panel opens.
        if (status is not (BatStatus.Win or BatStatus.TeamWin))
            throw new PayloadException($"the battle ends with the status {status}");

        // The panel starts to open before the team's reset is requested and is awaited after it,
        // so neither holds up the other.
        var opening = UICore.Instance.Open<Panel_BattleWin>(GameUIType.Panel_Battle_Win);
        if (status == BatStatus.TeamWin)
            RestoreDispatch.Instance.ResetAllStatusRequest();
        (await opening).ShowWinPanel(ReadyToBattle.enemyType, record.Rest());
        // The battle panel goes last, once the win panel has been filled.
        UICore.Instance.DeletePanel(GameUIType.Panel_Battle);
    }

    public static async Routine RunAway()
    {
        if (ReadyToBattle.IsWild)
        {
            Panel_Battle.Instance.ShowSelectPanel(false);
            BattleLogMsg.Log(Localization.Get("k5079"));
            // With no monster of the player's on the stage there is nothing to animate, and the
            // flight goes straight on.
            if (PVETeam.Me.View is { } view)
                await Wait.For(done => view.PlayRunAway(true, done));
            PVEDispatch.Instance.Catch_RunExitFight();
            return;
        }
        if (ReadyToBattle.enemyType == EnemyType.Trainer)
        {
            // BattleManager reads this kind on the way out to decide whether the trainer walks
            // back to its place.
            PVEDispatch.Instance.showLoseUIType = ShowLoseUIType.RunAway;
            BattleOutcome.EndTrainerBattle(BattleResult.RunAway, 0);
        }
        await ShowLoss();
    }

    static async Routine ShowLoss()
    {
        (await UICore.Instance.Open<Panel_BattleLose>(GameUIType.Panel_Battle_Lose)).ShowLosePanel();
        UICore.Instance.DeletePanel(GameUIType.Panel_Battle);
    }
}
