namespace Ember.Bake.Core;

/// <summary>A word after <c>./dev</c>. Implementations are found by reflection.</summary>
public interface ICommand
{
    /// <summary>The word, then its arguments, as shown in the help.</summary>
    string Usage { get; }

    /// <summary>What it does, in one line of the help; null for a command that only the tools themselves run.</summary>
    string? Summary { get; }

    /// <returns>The exit code.</returns>
    int Run(string[] args);
}
