/*
 * Visits three kinds of townsfolk in turn: a giver of a present, a stroller and a healer behind a
 * counter. Seed sets the story step and weakens the first monster, and the results are read from
 * the server's player rather than from the screen.
 */
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>Gets a present once, stops a stroller for a word, and has the team healed across the Inglenook's counter.</summary>
sealed class TownsfolkJourney() : TravellerJourney(new(95, 52, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T2_Re))
{
    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<StoryState>().Step = "2022";
        // One point left, so that any healing shows as more than 1.
        player.Monsters.Team[0].Hp = 1;
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // Both visits read a dialog, yet the count afterwards must be 1: the second talk gives
        // nothing.
        for (var visit = 0; visit < 2; visit++)
        {
            Bot.Use(95, 51);
            Bot.ReadDialog();
        }
        Check.Equal(1, Server.Player.Held(ObjectTools.Cutting));

        StopStroller();

        Bot.GoTo(GameAreaType.In_WO_T2_H1_L1);
        // Used from (140, 47) facing up, since the counter keeps the player from standing next to
        // the healer.
        Bot.UseFrom(140, 47, RoleDir.up);
        Bot.Shot("counter", after: 2);
        Bot.ChooseFunction("k211");
        Bot.Accept("k8296");
        Bot.Shot("healing", after: 0.5f);
        Bot.Accept("k8012");
        Check.That(Server.Player.Monsters.Team[0].Hp > 1);
        Bot.RegainControl();

        Bot.GoTo(GameAreaType.Tw_WO_T2_Re);
        Bot.RegainControl();
        Bot.Shot("town", after: 1);
    }

    void StopStroller()
    {
        var stroller = RoleManager.Instance.GetNPCByNameKey("npcCosmo")!;
        Bot.WalkUpTo(105, 41);
        // Waiting for the stroller to be away first makes the next wait catch a fresh arrival, not
        // the end of a stay.
        Bot.WaitUntil(() => !stroller.IsInPoint(105, 41));
        Bot.WaitUntil(() => stroller.IsInPoint(105, 41));
        Bot.Tap(WalkingMoves.OkButton);
        Bot.Wait(2);
        // After two seconds the stroller must still be on the tile and have turned to the player:
        // if the player faces up, it faces down.
        Check.Equal((105, 41, Player.roleDir.Opposite()), (stroller.tX, stroller.tY, stroller.roleDir));
        Bot.ReadDialog();
        // Leaving the tile again shows that the talk did not end its round.
        Bot.WaitUntil(() => !stroller.IsInPoint(105, 41));
    }
}
