using Ember.Server.Core;

namespace Ember.Server.Role;

/// <summary>What a player chooses when creating a role.</summary>
public sealed record NewRole(string Nickname, int Gender, string Partner, int StarterIndex)
{
    public const int Starters = 3;

    /// <summary>The client counts no blanks in its limit of twelve.</summary>
    const int LongestName = 16;

    /// <summary>Creates the role and lets every feature equip it.</summary>
    public Player Create(World world, string accountId)
    {
        Rule.Require(world.Players.OfAccount(accountId) == null);
        Rule.Require(IsName(Nickname) && IsName(Partner));
        Rule.Require(Gender is 0 or 1 && StarterIndex is >= 0 and < Starters);

        var player = world.Players.Create(accountId);
        var role = player.Role;
        (role.Nickname, role.Gender, role.Partner, role.StarterIndex) = (Nickname, Gender, Partner, StarterIndex);
        role.Joined = role.LastLogin = world.Now;
        foreach (var handler in world.Handlers)
            handler.OnRoleCreated(player);
        return player;
    }

    static bool IsName(string name) => name.Length is > 0 and <= LongestName && !name.Any(char.IsControl);
}
