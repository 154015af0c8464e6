using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Client.Activities;

/// <summary>The plots of the fruit garden, loaded when the garden first needs them.</summary>
public static class FDFLandData
{
    public static readonly Dictionary<int, FLandBean> dic_landData = [];

    public static void initData() =>
        dic_landData.AddFirsts(FixedData.Tables.Rows(GameTables.FruitTreeLand), row => row.hashId);
}
