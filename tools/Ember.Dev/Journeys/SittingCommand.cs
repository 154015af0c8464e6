/*
 * Plays one sitting in the folder given as its first argument. The Photographer is made at the
 * first picture and then reused, so a sitting without pictures makes none.
 */
using Ember.Bake.Core;
using Ember.Desktop.Hosting;
using Ember.Journeys.Harness;

namespace Ember.Dev.Journeys;

/// <summary>One process of a journey.</summary>
public sealed class SittingCommand : ICommand
{
    Photographer? photographer;

    public string Usage => $"{JourneyRunner.SittingCommand} FOLDER";
    public string? Summary => null;

    public int Run(string[] args) =>
        JourneyRunner.PlaySitting(args[0], path => (photographer ??= new()).Save(path), Speakers.OpenSilenced);
}
