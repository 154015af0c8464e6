using System.Text.Json;
using Ember.Engine;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Faults;

/// <summary>Saves from different stages of the game, and what a save holds.</summary>
static class Saves
{
    const string StoryOver = "2031";

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static readonly Action<Player>[] All =
    [
        player => Veteran(player, Ra_WO_F2_A1, StoryOver),
        _ => { },
        player => Veteran(player, In_WO_T2_H1_L1, StoryOver),
        player => Veteran(player, Ra_WO_F1_A1, "2002"),
        player => Veteran(player, In_WO_GYM_L1_Re, "2029"),
    ];

    /// <summary>Makes a role for the device that the client runs on, before it logs in.</summary>
    public static void Create(World world, Action<Player> save) =>
        world.Transact(() =>
            save(new NewRole("Robin", 0, "Sam", 0).Create(world, world.Accounts.Register(Runtime.Current.Device.Id)))
        );

    public static string Describe(Player player) =>
        JsonSerializer.Serialize<object[]>(
            [
                player.Role,
                player.Bag,
                player.Monsters,
                player.Get<PlaceState>(),
                player.Get<ExplorationState>(),
                player.Get<StoryState>(),
                player.Get<BranchState>(),
                player.Get<GlobalState>(),
                player.Get<RecordState>(),
            ],
            Json
        );

    /// <summary>With some of every item, a full team and a few monsters in storage, all of them hurt.</summary>
    static void Veteran(Player player, GameAreaType area, string step)
    {
        player.Get<StoryState>().Step = step;
        player.Place = player.Geography.Links.Into(area)!;
        (player.Role.Coins, player.Role.Diamonds, player.Role.FreeExp) = (20_000, 500, 20_000);
        foreach (var item in player.Tables.Rows(GameTables.Items))
            if (ItemIds.AwardTypeOf(item.hashId) == AwardType.Item)
                player.Bag.Add(item.hashId, 3);
        foreach (var species in player.Tables.Rows(GameTables.Monster).Take(9))
            player.Adopt(species.hashId, 9).Hp /= 2;
        player.Place = player.Place with { State = player.DefaultState };
    }
}
