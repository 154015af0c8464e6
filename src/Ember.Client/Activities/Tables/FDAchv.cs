using Ember.Client.Data;
using Ember.Tables;
using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The achievements, by the page that their id starts with.</summary>
public sealed class FDAchv : TableSingleton<FDAchv>
{
    readonly Dictionary<AchvType, Dictionary<string, AchvBean>> dic_AchvBean = [];

    /// <summary>Every row, claimed ones too, which the pages no longer hold.</summary>
    readonly Dictionary<string, AchvBean> everyRow = [];

    public override void Load(TableStore tables)
    {
        foreach (var row in tables.Rows(GameTables.Achievement))
        {
            dic_AchvBean.Under(PageOf(row.hashId)).AddFirst(row.hashId, row, "重複的Id:");
            everyRow.TryAdd(row.hashId, row);
        }
    }

    public Dictionary<AchvType, Dictionary<string, AchvBean>> GetAchvData() => dic_AchvBean;

    public Dictionary<string, AchvBean>? GetAchvTypeData(AchvType achvType) => dic_AchvBean.GetValueOrDefault(achvType);

    public AchvBean? GetAchvBean(string achvId) => dic_AchvBean.Find(PageOf(achvId), achvId);

    /// <summary>The row of an id, also once it is claimed; null for an id that the table never had.</summary>
    public AchvBean? FindAny(string achvId) => everyRow.GetValueOrDefault(achvId);

    /// <summary>A claimed achievement leaves its page.</summary>
    public void Remove(string achvId) => dic_AchvBean.GetValueOrDefault(PageOf(achvId))?.Remove(achvId);

    static AchvType PageOf(string achvId) =>
        int.TryParse(achvId.Split('_')[0], out var page) ? (AchvType)page : default;
}
