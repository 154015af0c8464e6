using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Spine;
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

    /// <summary>
    /// An activity enters here what using an item of its kind does. The backpack closes first, since such a use
    /// leaves it for the map.
    /// </summary>
    public static Dictionary<ConSubType, Action<string>> ActivityUses { get; } = [];

    /// <summary>False for the kinds that nothing acts on, so that such an item is never used up for nothing.</summary>
    public static bool CanUse(ItemBean item) => UseOf(item) is not null;

    public void BtnUseHandler(string hashId)
    {
        if (
            FixedDataItem.Instance.GetBean(hashId) is { } item
            && BackPackDispatch.Instance.isEnoughCount(hashId, 1, tips: true)
        )
            UseOf(item)?.Invoke(this, hashId);
    }

    static Action<Backpack_Use, string>? UseOf(ItemBean item) =>
        item.conSubType switch
        {
            ConSubType.Sbook => (_, id) => PickMonster(monster => UserSkillBook(monster, id)),
            ConSubType.Repeller => (use, id) =>
                use.CloseUI_RequestCommon(() => BackPackDispatch.Instance.UseRepellerRequest(id)),
            ConSubType.BatPotion => (use, id) =>
                use.CloseUI_RequestCommon(() => BackPackDispatch.Instance.UseBattlePotion(id)),
            _ when item.hashId == ItemIds.HoleDrill => (use, _) => use.UseHoleDril(),
            var kind when ActivityUses.TryGetValue(kind, out var activity) => (use, id) =>
            {
                use.backpack.CloseUI();
                activity(id);
            },
            ConSubType.Revive or ConSubType.HPPotion or ConSubType.PPPotion or ConSubType.StatusClear => (use, id) =>
                PickMonster(monster => use.RecoverMonsStatus(monster, id)),
            _ => null,
        };

    static void PickMonster(Action<MonsterInfo> use) =>
        UICore.Instance.LoadUI<Panel_SelectMonster>(
            GameUIType.Panel_SelectMonster,
            picker =>
                picker.Confirm_callBack = () =>
                {
                    if (picker.Picked is { } monster)
                        use(monster);
                    else
                        GetAwardsManager.Tip("k10712");
                }
        );

    static void UserSkillBook(MonsterInfo monster, string bookId)
    {
        var refusal = monster.IsFainted
            ? "k10711"
            : monster.CanLearnSkill(bookId.Split('_')[1]) switch
            {
                1 => null,
                0 => "k10710",
                _ => "k1710",
            };
        if (refusal is null)
            Panel_GetNewSkills.TeachBook(monster, bookId);
        else
            UIConfirmationBox.Tell(refusal);
    }

    void RecoverMonsStatus(MonsterInfo monster, string itemId)
    {
        if (!BackPackDispatch.Instance.isEnoughCount(itemId, 1, tips: true))
            return;
        if (RestoreDispatch.Instance.TryUse(monster, itemId, inBackPack: true, out var objection))
            backpack.UpdateItemRefreshBPack(itemId, 1, add: false);
        else if (objection != "")
            UIConfirmationBox.With(box => box.Show(objection, null));
    }

    void UseHoleDril()
    {
        if (MapPlayerDispatch.area_type.IsCave())
            CloseUI_RequestCommon(MapPlayerDispatch.Instance.UseHoleDrilRequest);
        else
            UIConfirmationBox.Tell("k111019");
    }

    /// <summary>The request leaves once the backpack is gone and the HUD's menu has folded.</summary>
    void CloseUI_RequestCommon(Action action)
    {
        backpack.CloseUI();
        Panel_Main.Instance?.OnClickBtnShow();
        LogicHelper.WaitUntil(() => Panel_Main.Instance?.PlayingFoldingAnim() != true, action);
    }
}
