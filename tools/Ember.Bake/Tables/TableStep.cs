using Ember.Bake.Core;
using Ember.Tables;

namespace Ember.Bake.Tables;

/// <summary>Bakes content/tables. A table without sources is baked empty, unless another step makes it.</summary>
public sealed class TableStep : IBakeStep
{
    public const string Folder = "tables";

    /// <summary>The code that a table's asset depends on beside the step's own: the row types and their rules.</summary>
    public static readonly string[] RowCode = ["src/Ember.Tables", "tools/Ember.Bake/Tables"];

    public IEnumerable<BakeJob> Plan(ContentTree content) =>
        [new(Folder, [.. content.Files(Folder, "*"), .. RowCode.SelectMany(content.Code)], () => Bake(content))];

    /// <summary>The asset of a table whose rows another step derives.</summary>
    public static BakedAsset Asset<TRow>(Table<TRow> table, IEnumerable<TRow> rows) =>
        BakedAsset.Loose(table.AssetPath, TableAsset.Encode(rows));

    static List<BakedAsset> Bake(ContentTree content)
    {
        var problems = new List<ContentException>();
        var sources = new TableSources(
            content.PathOf(Folder),
            (file, line, what) => problems.Add(new(file, line, what))
        );
        sources.RefuseStrayFiles();
        var assets = GameTables.All.Select(table => Bake(table, sources)).ToList();
        ContentException.ThrowIfAny(problems);
        return assets;
    }

    static BakedAsset Bake(Table table, TableSources sources)
    {
        var bytes = TableAsset.Encode(table.RowType, sources.Read(table).ConvertAll(row => row.Value));
        // The maps bake the main quests again, with each step's placement of its cast.
        var isFallback = !sources.Files(table).Any() || table == GameTables.QuestMain;
        return BakedAsset.Loose(table.AssetPath, bytes) with { IsFallback = isFallback };
    }
}
