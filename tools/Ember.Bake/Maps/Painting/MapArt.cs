using Ember.Bake.Art;
using Ember.Bake.Core;
using Ember.Bake.Templates;
using Ember.Engine.Assets;
using Ember.Engine.Drawing;
using Ember.Engine.TileMaps;
using Ember.Tables.Map;

namespace Ember.Bake.Maps;

/// <summary>What a map needs to be seen: its ground atlas, its tile map and its template.</summary>
public static class MapArt
{
    public static IEnumerable<BakedAsset> Bake(MapAreaType id, MapLayout map, GroundPainter painter)
    {
        var (bundle, atlas, tileMap) = ($"a1_map_{id}", $"{id}_ground", $"{id}_tiles");
        var builder = new TileMapBuilder(
            map.Ground.Keys.Max(cell => cell.X) + 1,
            map.Ground.Keys.Max(cell => cell.Y) + 1
        );

        var plan = GroundPlan.Of(map).ToList();
        var ground = builder.AddLayer(0, new(-0.5f));
        foreach (var (cell, tile) in plan)
            builder.Set(ground, cell.X, cell.Y, new([$"{atlas}/{tile.Name}"]));

        var figures = Scenery.Of(map).ToList();
        foreach (var (kind, at, layer, row) in figures.Where(figure => !figure.Kind.IsLive))
        {
            var frames = Array.ConvertAll(kind.Frames, frame => $"{World.SceneryAtlas}/{frame}");
            builder.AddProp(new(frames, kind.FrameSeconds, kind.Sway), at, layer, row);
        }

        // The finer copies are an atlas of their own, which a window of the game's size never reads.
        var tiles = plan.Select(each => each.Tile).Distinct().ToList();
        return
        [
            .. AtlasPacker.Pack(bundle, atlas, tiles.AsParallel().Select(painter.Paint)),
            .. AtlasPacker.Pack(bundle, atlas + Atlas.FinerSuffix, tiles.AsParallel().Select(painter.PaintFiner)),
            new(bundle, AssetKind.Text, tileMap, builder.Build(tileMap).Write()),
            TemplateStep.FromYaml(bundle, id.ToString(), MapTemplate.Write(tileMap, figures, map)),
        ];
    }
}
