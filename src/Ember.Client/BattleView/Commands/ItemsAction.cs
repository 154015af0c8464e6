/*
 * Spends the player's command on a recovery item. Select keeps the item in chosen and opens the
 * monster picker, whose confirmation runs Use; a player who may not act sends the item without a
 * monster. When the reply comes, ItemResponseHandler reads chosen to apply the result, then plays
 * the turn. Start also links RestoreDispatch to the battle, so that ShowRestored redraws a healed
 * monster.
 */
using Ember.Client.Data;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Protocol;
using Ember.Tables.Items;
using Ember.Tables.Monster;

namespace Ember.Client.BattleView;

/// <summary>The item tab: one recovery item on one monster of the team, at the cost of the turn.</summary>
public sealed class ItemsAction : BagCommand<ItemsAction>
{
    /// <summary>
    /// How much of the reply is the item's result. It is taken off first, so that the reader handed
    /// to Play starts at the turn.
    /// </summary>
    const int ResultLength = 2;
    const float PauseBeforeTurn = 0.5f;

    /// <summary>
    /// The reply is applied by this item's kind, so it must stay set until the reply is handled.
    /// With null, or a kind not listed there, nothing is applied or logged.
    /// </summary>
    ItemBean? chosen;

    /// <summary>Applies what the item did, and plays the turn that follows it in the reply.</summary>
    public async Routine ItemResponseHandler(PayloadReader reply)
    {
        var (result, recovery) = (reply.Take(ResultLength), RestoreDispatch.Instance);
        var text = chosen?.conSubType switch
        {
            ConSubType.Revive => recovery.RevivalHerbCommon(result, false),
            ConSubType.HPPotion => recovery.UseHPCommon(result, false),
            ConSubType.PPPotion => recovery.UsePPCommon(result, false),
            ConSubType.StatusClear => recovery.UseStatusClearCommon(result, false),
            _ => "",
        };
        if (text != "")
            BattleLogMsg.Log(text);
        await Wait.Seconds(PauseBeforeTurn);
        await BattleFlow.Current.Play(reply);
    }

    protected override void Start()
    {
        // Binds to the flow that is current now, so BattleFlow.Current must be set before this
        // runs.
        RestoreDispatch.Instance.UseInBattle = BattleFlow.Current.UseItem;
        RestoreDispatch.Instance.RestoredInBattle += ShowRestored;
    }

    /// <summary>
    /// Undoes the subscription made in Start; otherwise each further Start would add another redraw
    /// per restored monster.
    /// </summary>
    protected override void OnDestroy() => RestoreDispatch.Instance.RestoredInBattle -= ShowRestored;

    protected override bool Offers(ItemBean item) => item.useItemInBattle && item.openSelect;

    /// <summary>
    /// HP potions are barred in a TimeGate battle; other kinds pass.
    /// </summary>
    protected override bool CanUse(ItemBean item) =>
        item.conSubType != ConSubType.HPPotion || BattleLineup.enemyType != EnemyType.TimeGate;

    protected override void Select(ItemBean item)
    {
        chosen = item;
        if (!CanUse(item))
            GetAwardsManager.Tip("k2077");
        else if (BattleFlow.Current.CanAct)
            UICore.Instance.LoadUI<Panel_SelectMonster>(
                GameUIType.Panel_SelectMonster,
                picker =>
                {
                    picker.PickTheOnlyMember();
                    Ask(picker, item);
                }
            );
        else
        {
            BattleFlow.Current.UseItem(item.hashId, "");
            Sent(null);
        }
    }

    static void ShowRestored(MonsterInfo monster)
    {
        MonsterAction.Instance.RefreshMonHP(monster);
        // A monster on the bench needs just its list cell redrawn; the head bar and skill buttons
        // belong to the one on the field.
        if (!MonsterAction.Instance.isOnBattle(monster) || PVETeam.Me.View is not { } view)
            return;
        view.RefreshMonInfo(monster, null);
        SkillAction.Instance.Redraw();
        // A monster that still has a condition keeps its mark and its lasting conditions.
        if (monster.m_status != MonState.None)
            return;
        view.RefreshAbNormal(monster, "");
        BattleFlow.Current.ClearConditions(PVETeam.Me);
    }

    void Ask(Panel_SelectMonster picker, ItemBean item)
    {
        Panel_Battle.Instance.ShowSelectPanel(false);
        picker.Cancel_callBack = () => Panel_Battle.Instance.ShowSelectPanel(true);
        // The picked id is read at confirmation, not now. No pick becomes "", and a null monster
        // makes Use show a tip.
        picker.Confirm_callBack = () => Use(item, MonMainInfoDispatch.Instance.GetMonster(picker.sel_mon_hashId ?? ""));
    }

    /// <summary>
    /// The tabs return before the outcome is known, so a failed use leaves the player able to
    /// choose again. Sent is called just when TryUse succeeds; an empty objection falls back to a
    /// general message.
    /// </summary>
    void Use(ItemBean item, MonsterInfo? monster)
    {
        Panel_Battle.Instance.ShowSelectPanel(true);
        if (monster is null)
            GetAwardsManager.Tip("k10713");
        else if (RestoreDispatch.Instance.TryUse(monster, item.hashId, inBackPack: false, out var objection))
        {
            Sent(item);
            PVETeam.Me.Say("k5062", Localization.Get("k5044"), monster.getNickName(), item.getName());
        }
        else
            BattleLogMsg.Log(objection == "" ? Localization.Get("k5122") : objection);
    }
}
