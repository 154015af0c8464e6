/*
 * Draws a contact sheet for judging looks by eye. One argument gives the busts of all looks; a
 * second one picks a look, which is shown in the trainers' clips even if it belongs to an NPC.
 * Other arguments print the usage and return 1.
 */
using Ember.Bake.Core;
using Ember.Bake.Sheets;
using SkiaSharp;

namespace Ember.Bake.People;

/// <summary>Draws everybody's bust or, given one look, all of its map frames.</summary>
public sealed class PeopleSheet : ICommand
{
    static readonly SKColor Grass = new(0x9c, 0xd0, 0x7c);

    public string Usage => "people OUT.png [LOOK]";
    public string Summary => "draws every bust, or one look's map frames";

    public int Run(string[] args)
    {
        var studio = new Studio(ContentTree.Locate());
        // Throws if a trainer and an NPC share a name.
        var looks = studio.Looks.Trainers.Concat(studio.Looks.Npcs).ToDictionary();
        var pictures = args switch
        {
            [_] => looks.Select(each => studio.Bust(each.Key, each.Value)),
            [_, var name] when looks.TryGetValue(name, out var look) => studio.Frames(
                look,
                studio.Poses.TrainerClips.Values
            ),
            _ => null,
        };
        if (pictures is null)
        {
            Console.Error.WriteLine($"{Usage}, where LOOK is one of: {string.Join(' ', looks.Keys)}");
            return 1;
        }

        // The queries are lazy, so the drawing happens here.
        ContactSheet.Save(args[0], [.. pictures], Grass);
        return 0;
    }
}
