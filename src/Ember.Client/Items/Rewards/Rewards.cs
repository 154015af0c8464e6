/*
 * Applies rewards to the local player state, with Credit choosing the store from the award type of
 * the id. Give and GiveAll can follow this with an award notice, while Present opens a popup for a
 * single item and continues with a callback. Payments uses Give as well, with negative counts for
 * debits.
 */
using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Tables.Items;

namespace Ember.Client.Items;

/// <summary>Credits rewards to the local copy of the player's state, and shows them.</summary>
public static class Rewards
{
    public static void Give(string id, int count, bool show)
    {
        // The count may be negative: a price of 30 arrives as -30. No result is returned, so the
        // caller checks the balance first, as Payments.Pay does.
        Credit(id, count);
        if (!show)
            return;

        var reward = Describe(id);
        GetAwardsManager.Instance?.SetAwardsItem(count, reward.icon, reward.name, "");
    }

    /// <summary>
    /// Each reward gets its own notice, in the order given; equal ids are not added together.
    /// </summary>
    public static void GiveAll(IEnumerable<(string Id, int Count)> rewards)
    {
        foreach (var (id, count) in rewards)
            Give(id, count, show: true);
    }

    /// <summary>Shows one item in its own popup. What cannot be shown is skipped, so that the story goes on.</summary>
    public static void Present(string id, Action? then, bool credit)
    {
        // Credited before the test below, so an item that cannot be shown is still received. Pass
        // false for one that is already in the bag.
        if (credit)
            Credit(id, 1);
        // Without an item row or a picture there is no popup to wait for, so the callback runs at
        // once.
        if (FixedDataItem.Instance.GetBean(id) is not { } item || Pictures.Find(item.icon) is null)
        {
            then?.Invoke();
            return;
        }

        UICore.Instance.LoadUI<AwardPanel>(
            GameUIType.Panel_GetItemTips,
            panel =>
                panel.SetInfo(
                    item,
                    () =>
                    {
                        // The popup is removed before the callback runs, so whatever that opens
                        // does not share the screen with it.
                        UICore.Instance.DeletePanel(panel.Node);
                        then?.Invoke();
                    }
                )
        );
    }

    public static RewardData Describe(string id) => RewardData.Of(id);

    // Monsters and the player's own experience arrive in the server's pushes.
    static void Credit(string id, int count)
    {
        // An award type without a case changes nothing; a monster is only logged.
        switch (ItemIds.AwardTypeOf(id))
        {
            case AwardType.Gold:
                RoleDispatch.Instance.setCoins(count);
                break;
            case AwardType.Diamond:
                RoleDispatch.Instance.setDiamonds(count);
                break;
            case AwardType.Physical:
                RoleDispatch.Instance.updatePhysical(count);
                break;
            case AwardType.Exp:
                GlobleInfoDispatch.Instance.globleInfoBean?.setAllotExp(count);
                break;
            case AwardType.AcPoint:
                GlobleInfoDispatch.Instance.globleInfoBean?.setAchvPoint(count);
                break;
            case AwardType.Item:
                BackPackDispatch.Instance.UpdateItem(id, count, false);
                break;
            case AwardType.Monster:
                Log.Info("Monster");
                break;
        }
    }
}
