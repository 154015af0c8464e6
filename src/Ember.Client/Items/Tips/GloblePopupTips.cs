/*
 * Opens the item popup by id and remembers its node once it has loaded, so that AutoClose can
 * delete it later; with no node remembered, AutoClose deletes nothing.
 */
using Ember.Engine.Scenes;

namespace Ember.Client.Items;

/// <summary>Opens the item popup for the lists that show rewards.</summary>
public sealed class GloblePopupTips : MonoSingleton<GloblePopupTips>
{
    Node? tips_0bj;

    public void OpenItemTips(string itemId) =>
        UICore.Instance.LoadUI<Panel_ItemsTips>(
            GameUIType.Panel_ItemsTips,
            tips =>
            {
                tips_0bj = tips.Node;
                tips.initPanel(itemId);
            }
        );

    public void AutoClose()
    {
        if (tips_0bj)
            UICore.Instance.DeletePanel(tips_0bj);
        tips_0bj = null;
    }
}
