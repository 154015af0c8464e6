/*
 * Reads the areas from the content tree and builds one layout for each map that they name. Load
 * reads the kit first, because areas and layouts are both built against it, and the constructor
 * then groups the areas by map. Both stages run through SideBySide, so one Kit is used by several
 * threads at once and has to bear that.
 */
using System.Runtime.ExceptionServices;
using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>All areas, laid out on their maps.</summary>
public sealed class World
{
    public const string Folder = "maps";
    public const string SceneryAtlas = "scenery";

    public World(Kit kit, IEnumerable<Area> areas)
    {
        // Set before Maps, since every layout is given the full list as well as the areas of its
        // own map.
        Areas = [.. areas];
        Maps = SideBySide(
                Areas.GroupBy(area => area.Map),
                map => (map.Key, Layout: new MapLayout([.. map], Areas, kit))
            )
            .ToDictionary(map => map.Key, map => map.Layout);
    }

    public IReadOnlyList<Area> Areas { get; }
    public IReadOnlyDictionary<MapAreaType, MapLayout> Maps { get; }

    public static World Load(ContentTree content)
    {
        var kitFile = content.PathOf($"{Folder}/kit.yaml");
        var pictures = content.Files($"art/atlases/{SceneryAtlas}", "*.svg").SelectMany(SvgPicture.NamesIn);
        var kit = new Kit(Read(kitFile), pictures.Select(picture => picture.Name).ToHashSet());
        // Only files in a subfolder count as areas; those directly in the maps folder, such as
        // kit.yaml, are passed over.
        return new(
            kit,
            SideBySide(
                content.Files(Folder, "*.yaml").Where(file => Path.GetDirectoryName(file) != content.PathOf(Folder)),
                file =>
                {
                    var source = Read(file);
                    return new Area(source.Named<MapAreaType>(content.GroupOf(file, Folder)), source, kit);
                }
            )
        );
    }

    /// <summary>Makes the items' results side by side, in their order, and fails as a loop would: with the first fault.</summary>
    static List<T> SideBySide<TItem, T>(IEnumerable<TItem> items, Func<TItem, T> make) =>
        [
            .. items
                .AsParallel()
                .AsOrdered()
                .Select(item =>
                {
                    // The fault is carried as a value, because an exception that left the parallel
                    // query would arrive wrapped in an AggregateException.
                    try
                    {
                        return (Made: make(item), Fault: (ExceptionDispatchInfo?)null);
                    }
                    catch (Exception fault)
                    {
                        return (Made: default(T)!, Fault: ExceptionDispatchInfo.Capture(fault));
                    }
                })
                .ToList()
                .Select(each =>
                {
                    // By now all items have run, and this pass goes through them in order. If the
                    // second and the fifth failed, the second's exception is thrown with its own
                    // stack trace and the fifth's is dropped.
                    each.Fault?.Throw();
                    return each.Made;
                }),
        ];

    public static Dictionary<string, SvgPicture> Pictures(ContentTree content, string folder) =>
        content.Files(folder, "*.svg").SelectMany(SvgPicture.ReadAll).ToDictionary(picture => picture.Name);

    static Entry Read(string file) => Entry.Parse(File.ReadAllText(file), file);
}
