/*
 * On entering the game, groups the species ids of the handbook by their first attribute and pushes
 * one joined string per element.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Monster;
using static Ember.Protocol.HandBookProtocol;

namespace Ember.Server.Monster;

/// <summary>Tells the client which species were ever owned, element by element.</summary>
sealed class HandbookHandler() : Handler(ServerProtocol.Monster, MonsterType.HandBook)
{
    public override Stage Stage => Stage.Monsters;

    public override void OnEnterGame(Player player)
    {
        var caught = player.Monsters.Handbook.ToLookup(id => player.Bestiary.Species(id).attribute1);
        // The second argument of Range is a count, so the run ends at Dark only while Wood is 1.
        var elements = Enumerable.Range((int)M_Attribute.Wood, (int)M_Attribute.Dark);
        // An element without species sends "0", which keeps the later ones in position.
        Push(
            player,
            Area_InitDataResponse,
            InitData_Succeed,
            elements.Select(element => Payload.Join(';', caught[element].DefaultIfEmpty("0")))
        );
    }
}
