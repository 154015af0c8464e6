/*
 * Turns scene requests into battles. Each route hands StartBattle a function that chooses the
 * BattleSetup: from the encounter table, from a trainer's row, or by raising OpponentWanted for
 * another feature to fill in. These functions only check and choose, since a refusal must leave
 * nothing changed.
 */
using Ember.Protocol;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables;
using Ember.Tables.Map;
using static Ember.Protocol.BattleReqProtocol;

namespace Ember.Server.Battle;

/// <summary>The requests of the scene module that start a battle.</summary>
sealed class BattleStartHandler() : Handler(ServerProtocol.Sence, SenceType.BattleReq)
{
    public override IEnumerable<Route> Routes =>
        [
            Start(Area_EncoMonRequest, Encounter),
            Start(Area_MQuestStoryRequest, Asking(BattleKind.Story)),
            Start(Area_BQuestStoryRequest, Asking(BattleKind.BranchStory)),
            Start(Area_FishingRequest, Asking(BattleKind.Fishing)),
            Start(Area_PickUpFruitRequest, Asking(BattleKind.Fruit)),
            Start(Area_MythsChallenRequest, Asking(BattleKind.Myth)),
            Start(PlayerConProtocol.Area_Map_NPCDialogOverRequest, MapTrainer) with
            {
                Type = SenceType.PlayerCon,
            },
            Start(PlayerConProtocol.Area_FBTrainerChallRequest, Rematch) with
            {
                Type = SenceType.PlayerCon,
            },
        ];

    /// <summary>
    /// The choice runs inside StartBattle, so a bad payload or a refusal is caught there and
    /// becomes a failed start record. That push is the answer, hence no reply area.
    /// </summary>
    Route Start(int area, Func<Request, BattleSetup> choose) =>
        On(area, request => request.Player.StartBattle(() => choose(request))) with
        {
            ReplyArea = null,
        };

    static BattleSetup Encounter(Request request)
    {
        var (player, terrain, aiId) = (request.Player, request.Payload.Enum<TerrainType>(), request.Payload.Text());
        var area = player.Place.Area;
        var row = player.Tables.Row(GameTables.RegionEncounterMon, row => row.gameArea == area);
        // The terrain's number, as text, gives the position in terrainType, and the same position
        // in monIds lists what may appear there. The index is tested first, as -1 would be out of
        // range.
        var index = Array.IndexOf(row.terrainType, terrain.ToString("D"));
        Rule.Require(index >= 0 && Cells.Texts(row.monIds[index]).Contains(aiId));
        return player.WildBattle(aiId) with { Terrain = terrain };
    }

    static BattleSetup MapTrainer(Request request) =>
        Trainer(request.Player, request.Player.Place.Area, request.Payload.Text());

    static BattleSetup Rematch(Request request)
    {
        var payload = request.Payload;
        // Read only to move past it, as the game area comes next in the payload.
        payload.Enum<MapAreaType>();
        var setup = Trainer(request.Player, payload.Enum<GameAreaType>(), payload.Text());
        // A listener refuses by throwing, which ends the choice before any battle exists.
        // TrainerBattle always sets the trainer.
        request.Player.Raise(new RematchRequested(setup.Trainer!));
        return setup;
    }

    static BattleSetup Trainer(Player player, GameAreaType area, string key)
    {
        var row = player.Tables.Row(GameTables.Fub1Trainers, row => row.gameAreaType == area && row.trainer_key == key);
        // Stamina is compared here, not taken; having exactly the cost is enough.
        Rule.Require(player.Role.Stamina >= row.cost_physical);
        return player.TrainerBattle(new(row));
    }

    static Func<Request, BattleSetup> Asking(BattleKind kind) =>
        request =>
        {
            var wanted = new OpponentWanted(kind, request.Payload.HasMore ? request.Payload.Text() : "");
            // The setup is read straight after the event, so a listener must set it before Raise
            // returns.
            request.Player.Raise(wanted);
            return Rule.Found(wanted.Setup);
        };
}
