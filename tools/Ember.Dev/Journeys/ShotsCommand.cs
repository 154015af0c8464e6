using Ember.Bake.Core;
using Ember.Journeys;

namespace Ember.Dev.Journeys;

/// <summary>Plays journeys and writes the pictures that they take, in both languages.</summary>
public sealed class ShotsCommand : ICommand
{
    public string Usage => "shots DIR [NAME…]";

    public int Run(string[] args)
    {
        if (args is [var folder, .. var names])
            return JourneyRunner.Play(names, folder);

        Console.Error.WriteLine($"./dev {Usage}");
        return 2;
    }
}
