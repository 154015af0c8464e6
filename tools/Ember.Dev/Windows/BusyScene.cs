using System.Numerics;
using Ember.Dev.Shots;
using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;
using Ember.Engine.TileMaps;
using Ember.Engine.Widgets;

namespace Ember.Dev.Windows;

/// <summary>Three full layers of tiles, each of a town's variety, under a window of fifty cells, a button and a text field.</summary>
internal sealed class BusyScene
{
    const int MapSide = 256;

    /// <summary>As many kinds of tile as a town's layer has, so that the count does not follow the size of the atlases.</summary>
    const int TilesInLayer = 32;

    readonly Node button;

    public BusyScene()
    {
        var map = new Node("Map").Add(new TileMap { Data = FullMap("TM_Wood_ground", "scenery", "objects") });
        Props.Camera(Color.Black).Node.Position = map.PositionOf(MapSide / 2, MapSide / 2, 0);

        var panel = new Node("Panel").Add<Panel>().Node;
        Props.Place("Card", panel).Require<Image>().Size = new(1120, 680);
        foreach (var (i, icon) in SpritesOf("items").Take(50).Index())
        {
            var cell = Props.Place("ItemCell", panel, new(-468 + i % 10 * 104, 270 - i / 10 * 104));
            cell.FindDeep("icon")!.Require<Image>().Sprite = icon;
            cell.FindDeep("count")!.Require<Label>().Text = $"{i * 37}";
        }
        Field = Props.Place("TextField", panel, new(-240, -270)).Require<TextField>();
        button = Props.Place("AmberButton", panel, new(300, -270));
        button.OnClick(() => Clicks++);
    }

    public TextField Field { get; }
    public int Clicks { get; private set; }
    public Vector2 ButtonPoint => Canvas.Current.TapPoint(button)!.Value;
    public Vector2 FieldPoint => Canvas.Current.TapPoint(Field.Node)!.Value;

    static IReadOnlyCollection<Sprite> SpritesOf(string atlas) => Runtime.Current.Assets.Require<Atlas>(atlas).Sprites;

    static TileMapData FullMap(params string[] atlases)
    {
        var builder = new TileMapBuilder(MapSide, MapSide);
        foreach (var (number, atlas) in atlases.Index())
        {
            // A town's layer draws on its own region's page and on the shared one, so the sample is the first names
            // of the two fullest pages, interleaved: taken across all pages by name alone, the count would follow how
            // the names happen to sort.
            var tiles = SpritesOf(atlas)
                .GroupBy(sprite => sprite.Texture)
                .OrderByDescending(page => page.Count())
                .Take(2)
                .Select(page => page.OrderBy(sprite => sprite.Name, StringComparer.Ordinal).Take(TilesInLayer / 2))
                .SelectMany(page => page.Index())
                .OrderBy(entry => entry.Index)
                .Select(entry => entry.Item)
                .Select(sprite => new Tile([$"{atlas}/{sprite.Name}"]))
                .ToList();
            var layer = builder.AddLayer(number);
            for (var cell = 0; cell < MapSide * MapSide; cell++)
                builder.Set(layer, cell % MapSide, cell / MapSide, tiles[cell % tiles.Count]);
        }
        return builder.Build("Busy");
    }
}
