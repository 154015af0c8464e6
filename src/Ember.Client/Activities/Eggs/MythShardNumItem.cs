/*
 * Shows a spark's icon and name with the number held, taking only the spark id from an exchange
 * row.
 */
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>How many sparks of one mythical monster the bag holds.</summary>
public sealed class MythShardNumItem : Component
{
    [Bind]
    ItemIcon icon = null!;

    [Bind]
    Label lab_name = null!,
        lab_num = null!;

    public void UpdatePanel(ExchM_ShardBean bean)
    {
        icon.Show(bean.shardId);
        lab_name.Text = FDUtils.GetReward(bean.shardId).name;
        // The count is read once per call, so the cell has to be filled again after the bag
        // changes.
        lab_num.Text = LocalizationEx.Get("k1810") + " ×" + BackPackDispatch.Instance.GetItemCount(bean.shardId);
    }
}
