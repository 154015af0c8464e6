using Ember.Client.Data;
using Ember.Client.Items;

namespace Ember.Client.Growth;

/// <summary>A stone that its fragments make leads to their exchange, after which the panel that asked counts again.</summary>
internal static class StoneExchange
{
    public static void Open(string stoneId, Action refresh)
    {
        if (FixedDataItem.Instance.GetBean(stoneId) is not { exchItemId: { Length: > 0 } fragments })
            return;

        UICore.Instance.LoadUI<Panel_ItemExch>(
            GameUIType.Panel_ItemExch,
            panel =>
            {
                panel.ClosePanelRefresh = refresh;
                panel.initPanel(FixedDataItem.Instance.GetBean(fragments)!);
            }
        );
    }
}
