using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Tables.Items;
using Ember.Tables.Map;
using static Ember.Protocol.PlayerConProtocol;

namespace Ember.Server.Map;

/// <summary>Draws the monsters that the client deals out to the encounter spots of the player's area.</summary>
sealed class WildListHandler()
    : Handler(ServerProtocol.Sence, SenceType.PlayerCon),
        IListener<AreaEntered>,
        IListener<BattleStarted>,
        IListener<ItemEffectChanged>
{
    const int ListLength = 16;

    public override Stage Stage => Stage.Surroundings;

    public override void OnEnterGame(Player player) => PushLists(player, player.Place.Area);

    public void On(Player player, AreaEntered entered) => PushLists(player, entered.Area);

    /// <summary>Replaces the monster that the client has taken out of its list.</summary>
    public void On(Player player, BattleStarted started)
    {
        var area = player.Place.Area;
        if (Habitat.In(area, player.Tables).Find(habitat => habitat.Terrain == started.Setup.Terrain) is { } met)
            Push(player, Area_UpdateWildMonsterResponse, Succeed, Payload.Join('#', area, List(player, met, 1)));
    }

    public void On(Player player, ItemEffectChanged changed)
    {
        if (changed.Kind == ConSubType.Repeller)
            PushLists(player, player.Place.Area);
    }

    void PushLists(Player player, GameAreaType area)
    {
        // While a repeller acts the lists are empty, so no spot appears.
        var length = player.InUse(ConSubType.Repeller) is null ? ListLength : 0;
        var lists = Habitat.In(area, player.Tables).ConvertAll(habitat => List(player, habitat, length));
        if (lists.Count > 0)
            Push(player, Area_WildMonsterResponse, Succeed, Payload.Join('_', lists));
    }

    static string List(Player player, Habitat habitat, int length) =>
        Payload.Join(
            '#',
            habitat.Terrain,
            Payload.Join(';', Enumerable.Range(0, length).Select(_ => habitat.Draw(player.Random)))
        );
}
