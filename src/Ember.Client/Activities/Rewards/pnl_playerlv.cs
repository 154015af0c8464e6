/*
 * Lists the level gifts by handing each table entry to a GPackPlayerLvItem row; the hub calls
 * InitPanel on every visit, which refills the rows and returns the list to its start.
 */
using Ember.Client.Data;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The gifts for player levels, taken ones included, in table order.</summary>
public sealed class pnl_playerlv : Component
{
    [Bind]
    Stack parents = null!;

    [Bind]
    ScrollView scroll = null!;

    public void InitPanel()
    {
        parents.Fill(
            FixedDataGiftPItems.Instance.GetGPPlayerLV().Values,
            (GPackPlayerLvItem row, PlayerLvBean gift) => row.initData(gift)
        );
        scroll.ResetPosition();
    }
}
