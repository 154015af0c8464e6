namespace Ember.Tables;

/// <summary>The name and row type of a table.</summary>
public abstract record Table(string Name, Type RowType)
{
    /// <summary>Where the table's asset lies below the assets folder.</summary>
    public string AssetPath => "Resources/" + Name;
}

/// <summary>A table whose rows are <typeparamref name="TRow"/>.</summary>
public sealed record Table<TRow>(string Name) : Table(Name, typeof(TRow));
