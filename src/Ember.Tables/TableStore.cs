using System.Collections;

namespace Ember.Tables;

/// <summary>Reads baked tables. Every call reads the asset anew, so the caller owns the rows.</summary>
public sealed class TableStore(Func<string, byte[]?> readAsset)
{
    public TableStore(string assetsFolder)
        : this(asset =>
            Path.Combine(assetsFolder, asset) is var path && File.Exists(path) ? File.ReadAllBytes(path) : null
        ) { }

    public List<TRow> Rows<TRow>(Table<TRow> table) => (List<TRow>)Rows((Table)table);

    /// <summary>The rows of the only table that has this row type.</summary>
    public List<TRow> Rows<TRow>() => Rows(GameTables.All.OfType<Table<TRow>>().Single());

    public IList Rows(Table table) =>
        TableAsset.Decode(
            table.RowType,
            readAsset(table.AssetPath) ?? throw new FileNotFoundException($"The table {table.Name} has no asset.")
        );
}
