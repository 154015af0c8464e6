/*
 * Compares the names that table rows refer to with the names that exist. Check first gathers the
 * known names by kind through Provided, then walks the rows of each table, takes their references
 * from RowReferences and yields an error for each name not found. Known ids come from the baked
 * tables and the rows from their sources where there are any, so the tables must be baked before
 * this runs. RepeatCheck uses RowsOf too.
 */
using Ember.Bake.Core;
using Ember.Bake.Text;
using Ember.Engine;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Tables;
using Ember.Tables.Schema;

namespace Ember.Bake.Tables;

/// <summary>Checks that every row, text, picture and tune that a table names exists.</summary>
public sealed class TableCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var baked = new TableStore(content.Assets);
        var provided = Provided(content, baked);
        // The query runs as the caller enumerates it, whereas the known names are collected
        // beforehand. Each Referent that a column uses needs an entry in the dictionary, or the
        // lookup throws.
        return from table in GameTables.All
            from row in RowsOf(table, content, baked)
            from reference in RowReferences.Of(row.Value)
            where !provided[reference.Kind].Contains(reference.Name)
            select new ContentException(
                row.File,
                row.Line,
                $"{reference.Column}: there is no {reference.Kind} '{reference.Name}'"
            );
    }

    /// <summary>The rows as they are written or, where another step derives them, as they are baked.</summary>
    public static IEnumerable<SourceRow> RowsOf(Table table, ContentTree content, TableStore baked)
    {
        // Here the first refusal throws, unlike in TableStep, which collects them.
        var sources = new TableSources(
            content.PathOf(TableStep.Folder),
            (file, line, what) => throw new ContentException(file, line, what)
        );
        // A table without source files is read from its baked rows. Their place is then the
        // asset's path and the row's number, counted from 1.
        return sources.Files(table).Any()
            ? sources.Read(table)
            : baked
                .Rows(table)
                .Cast<object>()
                .Select((row, i) => new SourceRow(row, Path.Combine(content.Assets, table.AssetPath), i + 1));
    }

    /// <summary>
    /// Starts with the ids from TableIds and adds the kinds that come from texts and assets.
    /// </summary>
    static Dictionary<Referent, HashSet<string>> Provided(ContentTree content, TableStore baked)
    {
        var assets = Runtime.Current.Assets;
        // Sprites are known by the last piece of their name: "a/b/c" counts as "c".
        var sprites = assets
            .Names(AssetKind.Atlas)
            .SelectMany(atlas => assets.Require<Atlas>(atlas).Sprites)
            .Select(sprite => sprite.Name.Split('/')[^1]);
        HashSet<string> pictures = [.. assets.Names(AssetKind.Texture), .. sprites];
        // A portrait is named without its prefix, so a picture "icon_fox" provides the portrait
        // "fox".
        return new(TableIds.Read(baked))
        {
            [Referent.Text] = [.. TextStep.ReadAll(content).Select(line => line.Key)],
            [Referent.Picture] = pictures,
            [Referent.Portrait] =
            [
                .. pictures
                    .Where(name => name.StartsWith("icon_", StringComparison.Ordinal))
                    .Select(name => name["icon_".Length..]),
            ],
            [Referent.Music] = [.. assets.Names(AssetKind.Audio)],
        };
    }
}
