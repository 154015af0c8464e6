/*
 * Pushes one record gathered from the role, GlobalState, PlaceState and the monsters. It is sent
 * on entering the game and again on entering a system map, when the place to return to matters.
 * Nothing is sent in part: PushRecord rebuilds the whole record from the present state each time.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;
using Ember.Tables.Monster;
using static Ember.Protocol.GlobleInfoProtocol;

namespace Ember.Server.Role;

/// <summary>Pushes the global record. It goes before any monster, which the client counts in it.</summary>
sealed class GlobalRecordHandler() : Handler(ServerProtocol.Gaming, GamingType.GlobleInfo), IListener<AreaEntered>
{
    const string Unread = "0";

    public override Stage Stage => Stage.Records;

    public override void OnEnterGame(Player player) => PushRecord(player);

    // The world map marks the place that the player will return to, and only this record names it.
    public void On(Player player, AreaEntered entered)
    {
        if (player.Place.Map.IsSystemMap())
            PushRecord(player);
    }

    void PushRecord(Player player)
    {
        var state = player.Get<GlobalState>();
        // The values carry no names, so their order is the format: adding or moving one shifts
        // those after it. Unread fills two positions with a constant, and a missing fishing rod is
        // sent as Packed.None.
        Push(
            player,
            Area_GlobleInfoSelectResponse,
            GlobleInfoSelect_Succeed,
            (player.Role.FreeExp, player.Role.AchievementPoints),
            (state.AutoHp, state.AutoPp, state.AutoBuff),
            state.TimeGateFloor,
            Packed.List(',', state.DefeatedMyths),
            player.Monsters.All.Count(monster => monster.Level >= MonsterLimits.MaxLevel),
            player.Monsters.Count,
            state.FishingRod ?? Packed.None,
            Unread,
            ServerDate.Format(state.AutoPickupEnds),
            Packed.Counts(',', state.BattleItems),
            LeavePlace(player.Get<PlaceState>().Leave),
            Unread,
            ServerDate.Format(state.FreeCoinDrawAt),
            ServerDate.Format(state.FreeDiamondDrawAt)
        );
    }

    /// <summary>
    /// Null, when there is no place to return to, is sent as Packed.None; otherwise seven values
    /// follow, parted by semicolons.
    /// </summary>
    static string LeavePlace(Place? place) =>
        place == null
            ? Packed.None
            : Payload.Join(';', place.Map, place.Area, place.X, place.Y, place.Dir, place.Layer, place.State);
}
