using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monsters;

namespace Ember.Client.Data;

/// <summary>Stat growth per dawn level.</summary>
public sealed class FDMonDawnUP : TableSingleton<FDMonDawnUP>
{
    public readonly Dictionary<MonRare, MonAttriUPBean> dic_dawn = [];

    public override void Load(TableStore tables) =>
        dic_dawn.AddFirsts(tables.Rows(GameTables.DawnUP), row => row.monRare, row => new MonAttriUPBean(row));

    public MonAttriUPBean? GetBean(MonRare monRare) => dic_dawn.GetValueOrDefault(monRare);
}
