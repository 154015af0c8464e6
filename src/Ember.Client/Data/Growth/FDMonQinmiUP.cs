using Ember.Tables;
using Ember.Tables.Growth;
using Ember.Tables.Monsters;

namespace Ember.Client.Data;

/// <summary>Stat growth per intimacy level.</summary>
public sealed class FDMonQinmiUP : TableSingleton<FDMonQinmiUP>
{
    public readonly Dictionary<MonRare, MonAttriUPBean> dic_qinmi = [];

    public override void Load(TableStore tables) =>
        dic_qinmi.AddFirsts(tables.Rows(GameTables.IntimacyUp), row => row.monRare, row => new MonAttriUPBean(row));

    public MonAttriUPBean? GetBean(MonRare monRare) => dic_qinmi.GetValueOrDefault(monRare);
}
