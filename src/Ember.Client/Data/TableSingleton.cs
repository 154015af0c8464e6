using Ember.Tables;

namespace Ember.Client.Data;

/// <summary>A table's indexes and getters, filled once, before the component's first frame. A bad row ends the load there.</summary>
public abstract class TableSingleton<T> : MonoSingleton<T>
    where T : TableSingleton<T>
{
    public abstract void Load(TableStore tables);

    protected sealed override void Start() => Load(FixedData.Tables);
}
