using System.Reflection;
using System.Text.Json;
using Ember.Engine;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Server.Storage;
using Ember.Tables;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Tables.Map.GameAreaType;

namespace Ember.Journeys.Faults;

/// <summary>Saves from different stages of the game, and what a save holds.</summary>
static class Saves
{
    const string StoryOver = "2031";
    const string WholeStoryOver = "2185";

    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    /// <summary>Every section of the player's state that the server saves.</summary>
    static readonly MethodInfo[] Sections =
    [
        .. typeof(Player)
            .Assembly.GetTypes()
            .Where(type =>
                type.IsDefined(typeof(SaveSectionAttribute), inherit: false) && !type.IsAbstract && !type.IsGenericType
            )
            .OrderBy(type => type.FullName, StringComparer.Ordinal)
            .Select(type => typeof(Player).GetMethod(nameof(Player.Get))!.MakeGenericMethod(type)),
    ];

    /// <summary>
    /// The first regions' saves come first, in the order that the older journeys know them by; then one from every
    /// later region in the story's order, most of them the region journeys' own saves with a full bag.
    /// </summary>
    public static readonly Action<Player>[] All =
    [
        player => Veteran(player, Ra_WO_F2_A1, StoryOver),
        _ => { },
        player => Veteran(player, In_WO_T2_H1_L1, StoryOver),
        player => Veteran(player, Ra_WO_F1_A1, "2002"),
        player => Veteran(player, In_WO_GYM_L1_Re, "2029"),
        Stocked(new WaterCoastJourney()),
        Stocked(new WindRegionJourney()),
        Stocked(new LaterRegionsJourney()),
        player => Veteran(player, Tw_FI_T1_Re, "2101"),
        player => Veteran(player, Tw_MA_T1_Re, "2118"),
        Stocked(new IsleAndHeightsJourney()),
        Stocked(new SandsRegionJourney()),
        Stocked(new PeakRegionJourney()),
        player => Veteran(player, Tw_FT_T1_Re, WholeStoryOver),
        player => Veteran(player, Tw_Sys_TimeGate, WholeStoryOver),
    ];

    /// <summary>Makes a role for the device that the client runs on, before it logs in.</summary>
    public static void Create(World world, Action<Player> save) =>
        world.Transact(() =>
            save(new NewRole("Robin", 0, "Sam", 0).Create(world, world.Accounts.Register(Runtime.Current.Device.Id)))
        );

    /// <summary>All that the server keeps of the player, section by section.</summary>
    public static string Describe(Player player) =>
        JsonSerializer.Serialize(Sections.Select(section => section.Invoke(player, null)).ToArray(), Json);

    /// <summary>With some of every item, a full team and a few monsters in storage, all of them hurt.</summary>
    static void Veteran(Player player, GameAreaType area, string step)
    {
        player.Get<StoryState>().Step = step;
        player.Place = player.Geography.Links.Into(area)!;
        Stock(player);
        foreach (var species in player.Tables.Rows(GameTables.Monster).Take(9))
            player.Adopt(species.hashId, 9).Hp /= 2;
        player.Place = player.Place with { State = player.DefaultState };
    }

    /// <summary>A region journey's save, where the team and place are what a player has on arriving there.</summary>
    static Action<Player> Stocked(RegionJourney region) =>
        player =>
        {
            region.Seed(player);
            Stock(player);
        };

    static void Stock(Player player)
    {
        (player.Role.Coins, player.Role.Diamonds, player.Role.FreeExp) = (20_000, 500, 20_000);
        foreach (var item in player.Tables.Rows(GameTables.Items))
            if (ItemIds.AwardTypeOf(item.hashId) == AwardType.Item)
                player.Bag.Add(item.hashId, 3);
    }
}
