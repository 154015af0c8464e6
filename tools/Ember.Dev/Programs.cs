using System.Diagnostics;

namespace Ember.Dev;

/// <summary>How to start the programs that are built together with this one.</summary>
static class Programs
{
    public static ProcessStartInfo BareWindow => Named("Ember.BareWindow");

    /// <summary>The game as a player starts it, printing its whole log to the error stream.</summary>
    public static ProcessStartInfo Game(string dataFolder)
    {
        var game = Named("Ember.Desktop");
        (game.Environment["EMBER_HOME"], game.Environment["EMBER_VERBOSE"]) = (dataFolder, "1");
        return game;
    }

    public static ProcessStartInfo Dev(params string[] arguments) => Named("Ember.Dev", arguments);

    static ProcessStartInfo Named(string project, params string[] arguments)
    {
        var own = new DirectoryInfo(AppContext.BaseDirectory);
        return new(
            "dotnet",
            [Path.Combine(own.Parent!.Parent!.FullName, project, own.Name, project + ".dll"), .. arguments]
        );
    }
}
