/*
 * Runs the one Trial whose class name equals the first argument; Single throws when none matches
 * or several do.
 */
using Ember.Bake.Core;

namespace Ember.Dev.Bench;

/// <summary>One process of the benchmark.</summary>
public sealed class TrialCommand : ICommand
{
    public const string Name = "trial";

    public string Usage => $"{Name} NAME";
    public string? Summary => null;

    public int Run(string[] args)
    {
        Commands.Discover<Trial>(typeof(Trial).Assembly).Single(trial => trial.GetType().Name == args[0]).Run();
        return 0;
    }
}
