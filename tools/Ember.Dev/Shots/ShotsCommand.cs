/*
 * Sorts the requested names into picture sets and journeys, plays the journeys first, and then
 * takes each set with an engine of its own. Run returns 2 for a missing folder or an unknown name,
 * 1 if anything failed, and 0 otherwise. TryTake turns an exception into a counted failure, so the
 * remaining sets still run.
 */
using Ember.Bake.Core;
using Ember.Desktop.Hosting;
using Ember.Journeys.Harness;

namespace Ember.Dev.Shots;

/// <summary>Writes pictures through the real renderer: those of the named sets and journeys, or of all.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [NAME…]";
    public string Summary =>
        "pictures panels, areas, species and battles in both languages, or the named sets and journeys";

    public int Run(string[] args)
    {
        var sets = Commands.Discover<ShotSet>(typeof(ShotsCommand).Assembly).ToDictionary(set => set.Name);
        // Sets that need subjects are left out of the default run, as they would have nothing to
        // show.
        var names =
            args.Length > 1 ? args[1..] : [.. sets.Values.Where(set => !set.TakesSubjects).Select(set => set.Name)];
        // "template:A,B" becomes the words template, A and B: the set first, then its subjects.
        var requests = names.Select(name => name.Split(':', ',')).Where(words => sets.ContainsKey(words[0])).ToList();
        var journeys = args.Skip(1).Where(JourneyRunner.Knows).ToList();
        if (args.Length == 0 || names.Except(journeys).Any(name => !sets.ContainsKey(name.Split(':', ',')[0])))
        {
            var known = sets.Values.Select(set => set.TakesSubjects ? $"{set.Name}:NAME[,NAME…]" : set.Name);
            Console.Error.WriteLine(
                $"./dev {Usage}, where a name is part of a journey's, or one of: {string.Join(' ', known)}"
            );
            return 2;
        }

        // With only a folder given, the empty journey list stands for all journeys; with set names
        // alone, no journey is played.
        var failures = args.Length == 1 || journeys.Count > 0 ? JourneyRunner.Play(journeys, args[0]) : 0;
        using var photographer = new Photographer();
        failures += requests.Count(words => !TryTake(sets[words[0]], photographer, args[0], words[1..]));
        return failures == 0 ? 0 : 1;
    }

    static bool TryTake(ShotSet set, Photographer photographer, string folder, string[] subjects)
    {
        using var shoot = new Shoot(photographer, folder, subjects);
        try
        {
            set.Take(shoot);
            // This step is inside the try, so a failure in it counts against the set too.
            shoot.Host.Step();
            return true;
        }
        catch (Exception failure)
        {
            Console.Error.WriteLine($"{set.Name}: {failure}");
            return false;
        }
    }
}
