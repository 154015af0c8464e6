/*
 * Gathers the content checks from two assemblies, its own and the one that holds Commands, and
 * runs them over one content tree. Rows that UnusedRows finds are printed as notes and leave the
 * exit code at 0.
 */
using Ember.Bake.Core;
using Ember.Engine.Platform;

namespace Ember.Dev.Checks;

/// <summary>Runs every content check against the baked assets.</summary>
public sealed class CheckCommand : ICommand
{
    public string Usage => "check";
    public string Summary => "refuses whatever code or content names and nothing provides";

    public int Run(string[] args)
    {
        // Checks such as CodeAssetCheck look assets up through Runtime.Current, so the host must
        // stay open until they have run.
        using var host = new HeadlessHost();
        GameClient.Register();
        var content = ContentTree.Locate();
        var checks = Commands
            .Discover<IContentCheck>(typeof(CheckCommand).Assembly)
            .Concat(Commands.Discover<IContentCheck>(typeof(Commands).Assembly));
        ContentException.ThrowIfAny(checks.SelectMany(check => check.Check(content)));
        foreach (var unused in UnusedRows.Find(content))
            Console.WriteLine($"note: {unused}");
        Console.WriteLine("The content is sound.");
        return 0;
    }
}
