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
        Areas = [.. areas];
        Maps = Areas.GroupBy(area => area.Map).ToDictionary(map => map.Key, map => new MapLayout([.. map], Areas, kit));
    }

    public IReadOnlyList<Area> Areas { get; }
    public IReadOnlyDictionary<MapAreaType, MapLayout> Maps { get; }

    public static World Load(ContentTree content)
    {
        var kitFile = content.PathOf($"{Folder}/kit.yaml");
        var pictures = content.Files($"art/atlases/{SceneryAtlas}", "*.svg").SelectMany(SvgPicture.NamesIn);
        var kit = new Kit(Read(kitFile), pictures.Select(picture => picture.Name).ToHashSet());
        return new(
            kit,
            from file in content.Files(Folder, "*.yaml")
            where Path.GetDirectoryName(file) != content.PathOf(Folder)
            let source = Read(file)
            select new Area(source.Named<MapAreaType>(content.GroupOf(file, Folder)), source, kit)
        );
    }

    public static Dictionary<string, SvgPicture> Pictures(ContentTree content, string folder) =>
        content.Files(folder, "*.svg").SelectMany(SvgPicture.ReadAll).ToDictionary(picture => picture.Name);

    static Entry Read(string file) => Entry.Parse(File.ReadAllText(file), file);
}
