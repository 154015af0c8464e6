/*
 * Creates fifty further roles in one transaction and checks that they do not pile up in memory.
 */
using Ember.Server.Role;

namespace Ember.Tests.Server.Storage;

public sealed class PlayerStoreTests
{
    [Fact]
    public void OnlyThePlayerInPlayStaysLoadedAndTheOthersAreSaved()
    {
        using var server = new TestServer();
        var world = server.World;
        var inPlay = server.Player;
        var accounts = new List<string>();
        world.Transact(() =>
        {
            foreach (var i in Enumerable.Range(0, 50))
            {
                accounts.Add(world.Accounts.Register($"device {i}"));
                new NewRole($"Role{i}", 0, "Sam", 0).Create(world, accounts[^1]);
            }
        });

        Assert.Equal(1, world.Players.Loaded);
        // With one player loaded, this role has to come back from its save, and 603's player must
        // survive that.
        Assert.Equal("Role7", world.Players.OfAccount(accounts[7])!.Role.Nickname);
        Assert.Same(inPlay, server.Player);
    }
}
