/*
 * Challenges the player to a battle, on sight or when talked to. Standing polls TrySearch, which
 * replaces the watch with Spot: the walk up, then OpenDialog. InterruptInterceptByDialog enters at
 * OpenDialog, without the walk. After the talk either a battle has been requested and
 * BattleManager holds this trainer, or StandDown walks it back, frees the controls and resumes
 * Standing.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Tables.Map;

namespace Ember.Client.Map;

/// <summary>A trainer, who challenges the player on sight or when talked to.</summary>
public sealed class BattleSearch : Lookout, IChallenger
{
    static BattleSearch? approaching;

    /// <summary>The player came to talk, and was not spotted.</summary>
    bool ClickDialog;

    /// <summary>Some trainer is walking up to the player, so no other may.</summary>
    public static bool waiting => approaching;

    static bool PlayerIsBusy =>
        Panel_Main.Instance?.IsFolding() == false
        || UICore.Instance.loadMask.Active
        || UICore.Instance.FindPanelByName(nameof(GameUIType.Panel_Backpack)) is { Active: true }
        || MapNPCDispatch.Instance.isNPCDialogRequest;

    public bool InterceptPlayer() => Sees(target.roleDir);

    public bool TrySearch()
    {
        if (!PlayerIsFree || waiting || !InterceptPlayer() || PlayerIsBusy)
            return false;

        // When moveFinish makes this call, the polling in Standing is still running and would go
        // on beside Spot.
        StopRoutines();
        Run(Spot());
        return true;
    }

    /// <summary>Answers the OK button with a challenge; false once the trainer is beaten.</summary>
    public bool InterruptInterceptByDialog()
    {
        if (target.fixedData.extendData is null or { _beforeBattle: 0 })
            return false;

        ClickDialog = true;
        StopRoutines();
        Run(OpenDialog());
        return true;
    }

    /// <summary>
    /// Zeroing both closes both ways in: InterruptInterceptByDialog refuses at 0, and Sees needs a
    /// distance above 0 but within the horizon.
    /// </summary>
    public void DisableBattleFeature()
    {
        target.fixedData.extendData?._beforeBattle = 0;
        horizon = 0;
    }

    /// <summary>Ends a challenge that was not fought out.</summary>
    public void RunAwayBackToPoint() => Run(StandDown());

    protected override void Start() => Run(Standing());

    protected override void OnDestroy() => target.moveFinish = null;

    async Routine Standing()
    {
        if (horizon <= 0)
            return;

        target.moveFinish = () => TrySearch();
        await LookUntil(TrySearch);
    }

    async Routine Spot()
    {
        (approaching, ClickDialog) = (this, false);
        target.StopMove();
        await WalkUp();
        // Cleared before the talk, so waiting holds other trainers off only during the walk.
        approaching = null;
        await OpenDialog();
    }

    async Routine OpenDialog()
    {
        var trainer = FDFuben1.Instance.GetTrainerBean(
            MapPlayerDispatch.map_type,
            MapPlayerDispatch.area_type,
            target.nameKey
        );
        if (trainer == null)
        {
            Log.Error("name_key:" + target.nameKey);
            horizon = 0;
            await StandDown();
            return;
        }

        // Stamina equal to the cost is enough: at a cost of 5, a player with 5 can fight, while
        // one with 4 only hears the talk.
        var isTired = RoleDispatch.Instance.physical < trainer.cost_physical;
        await Talk(dontBattle: isTired);
        if (!isTired && MapNPCDispatch.Instance.NPCDialogOverBattleRequest(target.fixedData))
            BattleManager.Instance.battleSearchNPC = this;
        else
            await StandDown();
    }

    async Routine StandDown()
    {
        // Without a return direction the player is not moved, so the horizon drops to 0 and
        // Standing ends at once instead of challenging again. Otherwise a player who came to talk
        // stays put, and a spotted one is pushed one tile.
        var back = target.fixedData.playerReturnDir;
        if (back == RoleDir.nullDir)
        {
            Log.Info("***没有强制让玩家不通过***");
            horizon = 0;
        }
        else if (ClickDialog)
            target.SetDirection(target.fixedData.defDirection);
        else
            await PushPlayer(back);

        (target.IsStopMove, ClickDialog) = (false, false);
        await WalkBack();
        UICore.Instance.AllowControl();
        await Standing();
    }
}
