using System.Text.RegularExpressions;
using Ember.Bake.Core;
using Ember.Bake.Tables;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Monster;
using Ember.Tables.Schema;

namespace Ember.Dev.Checks;

/// <summary>
/// The items and species that nothing else names: no other row of a table (a shop, drop, quest, recipe, gift,
/// encounter, trainer or evolution), no map and no code. They are told, not refused: whether a row goes is a choice.
/// </summary>
public static class UnusedRows
{
    /// <summary>
    /// Columns that describe the item or species they name rather than hand it out or put it in the way. A species'
    /// fragment is not among them: beating the species drops it.
    /// </summary>
    static readonly HashSet<(string Table, string Column)> Describing =
    [
        ("MonSpeciesStrength", "monId"),
        ("Skills.Learnsets", "evolveGroupId"),
        ("ItemExtra", "ItemId"),
        ("Skills", "skillBookId"),
    ];

    public static IEnumerable<string> Find(ContentTree content)
    {
        var baked = new TableStore(content.Assets);
        var named = new HashSet<string>();
        foreach (var table in GameTables.All)
        foreach (var row in TableCheck.RowsOf(table, content, baked))
        {
            var own = row.Value switch
            {
                ItemBean item => item.hashId,
                MonsterBean species => species.hashId,
                _ => null,
            };
            foreach (var reference in RowReferences.Of(row.Value))
                if (
                    reference.Kind is Referent.Item or Referent.Species or Referent.Reward
                    && reference.Name != own
                    && !Describing.Contains((table.Name, reference.Column))
                )
                    named.Add(reference.Name);
        }

        var sources = Directory
            .EnumerateFiles(Path.Combine(content.Root, "src"), "*.cs", SearchOption.AllDirectories)
            .Concat(content.Files("maps", "*.yaml"))
            .Concat(content.Files("templates", "*.yaml"));
        foreach (var file in sources)
        foreach (Match number in Regex.Matches(File.ReadAllText(file), @"\b[0-9]+_[0-9]+\b|\b[0-9]{4,6}\b"))
            named.Add(number.Value);

        return
        [
            .. baked
                .Rows(GameTables.Items)
                .Where(item => !named.Contains(item.hashId))
                .Select(item => $"the item {item.hashId} is named by nothing"),
            .. baked
                .Rows(GameTables.Monster)
                .Where(species => !named.Contains(species.hashId))
                .Select(species => $"the species {species.hashId} is met nowhere"),
        ];
    }
}
