using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables;
using Ember.Tables.Activities;
using Ember.Tables.Map;
using static Ember.Protocol.FishingProtocol;

namespace Ember.Server.Activities;

/// <summary>
/// Decides each cast when it is made, and keeps the catch until the client lands it, fights it or lets it go. A rod
/// that snaps is gone at once, since the client takes it without a word when it shows the snap; it comes back when
/// the client lets the cast go unseen.
/// </summary>
sealed class FishingHandler() : Handler(ServerProtocol.Sence, SenceType.Fishing), IListener<OpponentWanted>
{
    /// <summary>The step of the story in which the angler teaches fishing.</summary>
    const string LessonStep = "2032b";

    public override IEnumerable<Route> Routes =>
        [
            On(Area_FishingRequest, request => Cast(request, isLesson: false), Fishing_InvalidMessage),
            On(Area_FishingTutorialRequest, request => Cast(request, isLesson: true), Fishing_InvalidMessage) with
            {
                ReplyArea = Area_FishingResponse,
            },
            On(Area_TimeOutRequest, LetGo, TimeOut_InvalidMessage),
            On(Area_GetFishItemsRequest, Land, GetFishItems_InvalidMessage),
        ];

    /// <summary>A catch that the client never showed before it left is gone; so is a rod that snapped.</summary>
    public override void OnEnterGame(Player player) => player.Get<FishingState>().Keep(null);

    public void On(Player player, OpponentWanted wanted)
    {
        var state = player.Get<FishingState>();
        if (wanted.Kind != BattleKind.Fishing || state.Current is not { Kind: FishingResult.Monster } hooked)
            return;

        state.Keep(null);
        wanted.Setup = player.WildBattle(hooked.Id, BattleKind.Fishing) with { Terrain = TerrainType.Water };
    }

    static void Cast(Request request, bool isLesson)
    {
        var (player, rodId) = (request.Player, request.Payload.Text());
        var place = player.Place;
        var rod = player.Tables.Row(GameTables.FishingRods, row => row.rodId == rodId);
        Rule.Require(player.Held(rodId) > 0);
        var terrain = player.Geography.TerrainOf(place.Map);
        Rule.Require(terrain.Allows(place.X, place.Y, place.Layer, place.State == PlayState.swim, place.Dir));
        var water = player.Tables.Row(GameTables.Fishing, row => row.gameArea == place.Area);

        var hooked =
            isLesson && player.StoryStep.Id == LessonStep
                ? FishingRules.Lesson(water)
                : FishingRules.Cast(rod, water, player.Random);
        if (hooked.Kind == FishingResult.Broken)
            player.Bag.Take(rodId);
        player.Get<FishingState>().Keep(hooked);
        if (hooked.Kind == FishingResult.None)
            request.Reply(Fishing_Succeed, hooked.Kind);
        else
            request.Reply(Fishing_Succeed, hooked.Kind, hooked.Id);
    }

    /// <summary>The press came too early or too late, so the client showed nothing: not even a snapped line.</summary>
    static void LetGo(Request request)
    {
        var (player, state) = (request.Player, request.Player.Get<FishingState>());
        if (state.Current is { Kind: FishingResult.Broken } snapped)
            player.Bag.Add(snapped.Id, 1);
        state.Keep(null);
        request.Reply(TimeOut_Succeed);
    }

    static void Land(Request request)
    {
        var (player, state) = (request.Player, request.Player.Get<FishingState>());
        var hooked = Rule.Found(state.Current);
        Rule.Require(hooked.Kind == FishingResult.GetItems);
        state.Keep(null);
        player.Grant(hooked.Id);
        request.Reply(GetFishItems_Succeed);
        player.Raise(new CatchLanded(hooked.Id));
    }
}
