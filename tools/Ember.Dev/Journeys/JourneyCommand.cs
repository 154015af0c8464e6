using Ember.Bake.Core;
using Ember.Journeys;

namespace Ember.Dev.Journeys;

/// <summary>Plays journeys without a window.</summary>
public sealed class JourneyCommand : ICommand
{
    public string Usage => "journey [NAME…]";

    public int Run(string[] args) => JourneyRunner.Play(args);
}
