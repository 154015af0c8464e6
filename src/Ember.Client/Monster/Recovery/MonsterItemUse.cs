/*
 * Carries an item from the backpack to a chosen monster. RestoreDispatch installs Use as the item
 * handler; Use looks the item up and opens the picker, whose confirmation leads to the skill panel
 * for a book or to a recovery request for any other item.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Tables.Items;

namespace Ember.Client.Monster;

/// <summary>The backpack's "use" of a skill book or a remedy: the player picks a monster, and the item acts on it.</summary>
internal static class MonsterItemUse
{
    public static void Use(string hashId)
    {
        if (FixedDataItem.Instance.GetBean(hashId) is not { } item)
            return;
        PickMonster(monster =>
        {
            if (item.conSubType == ConSubType.Sbook)
                UserSkillBook(monster, hashId);
            else
                RecoverMonsStatus(monster, hashId);
        });
    }

    static void PickMonster(Action<MonsterInfo> use) =>
        UICore.Instance.LoadUI<Panel_SelectMonster>(
            GameUIType.Panel_SelectMonster,
            picker =>
            {
                picker.PickTheOnlyMember();
                picker.Confirm_callBack = () =>
                {
                    // Confirming without a pick only shows a tip; the item is left untouched.
                    if (picker.Picked is { } monster)
                        use(monster);
                    else
                        GetAwardsManager.Tip("k10712");
                };
            }
        );

    static void UserSkillBook(MonsterInfo monster, string bookId)
    {
        // Null means the book may be taught. Fainting is tested first and hides the other
        // refusals. The skill id is the second part of the book id, so "a_12" gives "12", and an
        // id without an underscore would throw here.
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

    static void RecoverMonsStatus(MonsterInfo monster, string itemId)
    {
        if (!BackPackDispatch.Instance.isEnoughCount(itemId, 1, tips: true))
            return;
        // The bag count drops once the request is sent, without waiting for the reply. An empty
        // objection also means nothing was sent, but opens no box.
        if (RestoreDispatch.Instance.TryUse(monster, itemId, inBackPack: true, out var objection))
            Panel_Backpack.Instance?.UpdateItemRefreshBPack(itemId, 1, add: false);
        else if (objection != "")
            UIConfirmationBox.With(box => box.Show(objection, null));
    }
}
