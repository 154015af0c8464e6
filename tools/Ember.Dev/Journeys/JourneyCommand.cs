/*
 * Passes its arguments straight to JourneyRunner.Play, without naming a picture folder, and
 * returns that method's result as its own.
 */
using Ember.Bake.Core;
using Ember.Journeys.Harness;

namespace Ember.Dev.Journeys;

/// <summary>Plays journeys without a window.</summary>
public sealed class JourneyCommand : ICommand
{
    public string Usage => "journey [NAME…]";
    public string Summary => "plays the journeys whose folder or class name contains a name, or all";

    public int Run(string[] args) => JourneyRunner.Play(args);
}
