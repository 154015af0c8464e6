using Ember.Client.Data;
using Ember.Client.UI;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Items;

namespace Ember.Client.Activities;

/// <summary>The gift of each VIP level that is not yet taken, on a pane of the VIP panel.</summary>
public sealed class pnl_giftpack : Component
{
    [Bind]
    Stack parents = null!;

    [Bind]
    ScrollView scroll = null!;

    public void initData()
    {
        var record = GlobleRecordDispatch.Instance;
        var levels = FixedDataPurchaseItems
            .Instance.GetVIPData()
            .Where(level => level.Key != 0 && !record.isReceivedVIPGPack(level.Key));
        parents.Fill(levels, (GP_Item row, KeyValuePair<int, VIPBean> level) => row.initData(level.Key, level.Value));
        scroll.ResetPosition();
    }

    protected override void Start() => initData();
}
