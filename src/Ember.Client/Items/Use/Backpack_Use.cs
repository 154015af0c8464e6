/*
 * Decides what using an item does. UseOf maps an item to an action or to null, and both CanUse and
 * BtnUseHandler go through it, so the check and the effect follow the same rules. Some actions
 * send a request through BackPackDispatch, and others call the hooks that ItemUses holds.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Templates;
using Ember.Tables.Items;
using Ember.Tables.Map;

namespace Ember.Client.Items;

/// <summary>What the backpack's "use" button does with each kind of item.</summary>
public sealed class Backpack_Use : UISingleton<Backpack_Use>
{
    [Bind]
    Panel_Backpack backpack = null!;

    /// <summary>False for the kinds that nothing acts on, so that such an item is never used up for nothing.</summary>
    public static bool CanUse(ItemBean item) => UseOf(item) is not null;

    public void BtnUseHandler(string hashId)
    {
        // An id without an item row, or a bag without one piece of it, ends the use here.
        if (
            FixedDataItem.Instance.GetBean(hashId) is { } item
            && BackPackDispatch.Instance.isEnoughCount(hashId, 1, tips: true)
        )
            UseOf(item)?.Invoke(this, hashId);
    }

    /// <summary>
    /// The arms are tried from the top, so the drill and the myth draw are matched by id before the
    /// later subtypes. Two arms also depend on the moment: an egg gives null while Hatch is unset,
    /// and the myth draw's arm is passed over while its panel does not exist.
    /// </summary>
    static Action<Backpack_Use, string>? UseOf(ItemBean item) =>
        item.conSubType switch
        {
            ConSubType.Sbook => (_, id) => ItemUses.OnMonster?.Invoke(id),
            ConSubType.Repeller => (use, id) =>
                use.CloseUI_RequestCommon(() => BackPackDispatch.Instance.UseRepellerRequest(id)),
            ConSubType.BatPotion => (use, id) =>
                use.CloseUI_RequestCommon(() => BackPackDispatch.Instance.UseBattlePotion(id)),
            _ when item.hashId == ItemIds.HoleDrill => (use, _) => use.UseHoleDril(),
            _ when item.hashId == ItemIds.MythDraw && UICore.HasPanel(GameUIType.Panel_MythsLDraw) => (_, _) =>
                UICore.Instance.LoadUI(GameUIType.Panel_MythsLDraw),
            ConSubType.FishRod => (use, id) =>
            {
                use.backpack.CloseUI();
                ItemUses.Cast?.Invoke(id);
            },
            ConSubType.MonEgg when ItemUses.Hatch is { } hatch => (use, id) =>
            {
                use.backpack.CloseUI();
                Panel_Money.Instance?.Show(true);
                hatch(id);
            },
            ConSubType.Revive or ConSubType.HPPotion or ConSubType.PPPotion or ConSubType.StatusClear => (_, id) =>
                ItemUses.OnMonster?.Invoke(id),
            _ => null,
        };

    /// <summary>
    /// Outside a cave the player gets a message, and the backpack stays open.
    /// </summary>
    void UseHoleDril()
    {
        if (PlayerPlace.area_type.IsCave())
            CloseUI_RequestCommon(() => ItemUses.Drill?.Invoke());
        else
            UIConfirmationBox.Tell("k111019");
    }

    /// <summary>The request leaves once the backpack is gone and the HUD's menu has folded.</summary>
    void CloseUI_RequestCommon(Action action)
    {
        backpack.CloseUI();
        Panel_Main.Instance?.OnClickBtnShow();
        // Without a HUD the comparison is null != true, which holds, so a missing Panel_Main does
        // not keep the action waiting.
        LogicHelper.WaitUntil(() => Panel_Main.Instance?.PlayingFoldingAnim() != true, action);
    }
}
