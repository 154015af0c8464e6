/*
 * Turns pairs of output path and area name into PNG pictures, one after another through a single
 * shared preview, and only then checks the whole world for reach problems.
 */
using Ember.Bake.Art;
using Ember.Bake.Core;

namespace Ember.Bake.Maps;

/// <summary>Draws whole areas from their sources.</summary>
public sealed class MapCommand : ICommand
{
    const string Overlay = "--overlay";

    public string Usage => $"map OUT.png AREA [OUT.png AREA…] [{Overlay}]";
    public string Summary => "draws whole areas; the overlay adds coordinates, collision and events";

    public int Run(string[] args)
    {
        var content = ContentTree.Locate();
        var world = World.Load(content);
        var preview = new AreaPreview(content);
        // With no arguments left, one empty request still enters the loop, fails the pattern below
        // and so prints the usage.
        var requests = args.Where(arg => arg != Overlay).Chunk(2).DefaultIfEmpty([]);
        foreach (var request in requests)
        {
            if (
                request is not [var path, var name]
                || world.Areas.FirstOrDefault(each => each.Id.ToString() == name) is not { } area
            )
            {
                Console.Error.WriteLine(
                    $"./dev {Usage}\nAreas: {string.Join(' ', world.Areas.Select(each => each.Id))}"
                );
                return 2;
            }
            using var bitmap = preview.Draw(area, world.Maps[area.Map], args.Contains(Overlay));
            Picture.SavePng(bitmap, path);
        }
        // Comes last, so the pictures are already on disk when a problem in the world makes this
        // throw.
        ContentException.ThrowIfAny(Reach.Problems(world));
        return 0;
    }
}
