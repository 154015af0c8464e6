/*
 * Builds a data folder from a journey's starting save. Run finds the journey by class name, opens
 * a LocalServer on the folder, registers this device's account with a new role, and lets the
 * journey seed that role. Bad arguments, an unknown journey or an existing save each end the run
 * with 1 before the server opens.
 */
using Ember.Bake.Core;
using Ember.Engine.Platform;
using Ember.Journeys.Harness;
using Ember.Server;
using Ember.Server.Role;

namespace Ember.Dev.Journeys;

/// <summary>
/// Writes a data folder in which the game opens where a journey's save puts the player, so that a region can be played
/// in the window without first playing the story up to it.
/// </summary>
public sealed class SaveCommand : ICommand
{
    public string Usage => "save FOLDER JOURNEY";

    public string Summary => "writes a data folder that opens the game at a journey's save: EMBER_HOME=FOLDER ./play";

    public int Run(string[] args)
    {
        if (args is not [var folder, var name])
        {
            Console.Error.WriteLine($"Usage: {Usage}");
            return 1;
        }

        // The match ignores case and takes the class name with or without its ending: "forest"
        // finds Forest or ForestJourney.
        var type = Discover
            .Subclasses<Journey>()
            .FirstOrDefault(type =>
                type.Name.Equals(name, StringComparison.OrdinalIgnoreCase)
                || type.Name.Equals($"{name}Journey", StringComparison.OrdinalIgnoreCase)
            );
        if (type == null || Activator.CreateInstance(type, nonPublic: true) is not Journey journey)
        {
            Console.Error.WriteLine($"No journey named {name} starts from a save of its own.");
            return 1;
        }

        var device = new Device { DataFolder = Path.GetFullPath(folder) };
        var names = Names.For(device.Language);
        var role = new NewRole(names.Trainer, 0, names.Friend, 0);
        // This must come before LocalServer is given the same folder, so that an existing save is
        // left as it was.
        if (Directory.Exists(Path.Combine(device.DataFolder, "server")))
        {
            Console.Error.WriteLine($"{device.DataFolder} already holds a save.");
            return 1;
        }

        using (
            var server = new LocalServer(
                new() { DataFolder = Path.Combine(device.DataFolder, "server"), Tables = new(device.AssetsFolder) }
            )
        )
        {
            var world = server.World;
            // Account, role and seed go through in one transaction, and the using block disposes
            // the server before success is printed.
            world.Transact(() => journey.Seed(role.Create(world, world.Accounts.Register(device.Id))));
        }

        Console.WriteLine($"EMBER_HOME={device.DataFolder} ./play opens the game at the save of {type.Name}.");
        return 0;
    }
}
