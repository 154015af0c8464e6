/*
 * Feeds the client refusals and unreadable battle records and checks that control comes back each
 * time. Play goes from a refused start through the malformed turns and a broken story battle to
 * refused commands. In the first three the battle ends; in the last the commands open again with
 * the turn count unchanged and the costs returned. The journey makes the server refuse by changing
 * its monsters behind the client's back.
 */
using Ember.Client.Battle;
using Ember.Client.BattleView;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Map;
using static Ember.Protocol.PVEProtocol;

namespace Ember.Journeys.Battle;

/// <summary>Whatever the server refuses or garbles, the player is never left waiting.</summary>
sealed class BrokenBattleJourney : BattleJourney
{
    /// <summary>
    /// Split at the bars before sending: 3_3|1||1014 becomes four fields, the third empty, and the
    /// empty string becomes a single empty field.
    /// </summary>
    static readonly string[] Malformed =
    [
        "",
        "3_3|1||1014",
        "3_3|1||1014|0|3:1|ouch|JJ|0",
        "3_3|1||9999|0|3:1|0|JJ|0",
        "3_3|1||1014|0|3:7|0|JJ|0",
        "1_3*3_3|1||1014|0|1:3|7|1||1014|0|3:1|ouch|JJ|0",
        "3_3|JJ|0_1;1:4",
        "3_3|JJ|2|0",
        "3_3|JJ|2|1|6_2|4_1;lots",
    ];

    protected internal override void Seed(Player player)
    {
        // One of each, so that an item lost or returned twice shows in the counts at the end.
        player.Bag.Add(Orb, 1);
        player.Bag.Add(Potion, 1);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Expect("The battle cannot go on");
        Expect("Refused");
        RefusedStart();
        foreach (var record in Malformed)
        {
            // A new battle for each record, since the one before was ended by it.
            Stage(new(BattleKind.Wild, [Make(Cindlamb, 3)]));
            Push(Area_UseSkillResponse, UseSkill_Succeed, record.Split('|'));
            Check.That(!Bot.WaitForCommand(), $"{record} ends the battle");
            Bot.LeaveBattle();
            Bot.RegainControl();
            Check.That(Server.Player.Battle == null, "the server's battle is over too");
            // A record may break off midway, so the client's team is compared with the server's
            // after each.
            CheckOwnTeam();
        }
        StoryHearsOfIt();
        RefusedCommands();
    }

    void RefusedStart()
    {
        // The request is made directly, with no grass in the room, and the server turns it down.
        MapPlayerDispatch.Instance.EncoMonRequest("WTurnipig2", TerrainType.Grass);
        Check.That(!Bot.WaitForCommand(), "there is no battle in the bedroom");
        Bot.LeaveBattle();
        Bot.RegainControl();
    }

    void StoryHearsOfIt()
    {
        // Text is appended, not set, so a handler called twice would give lostlost and fail the
        // check.
        var heard = "";
        (BattleResultHandler.winBattle, BattleResultHandler.lostBattle) = (() => heard += "won", () => heard += "lost");
        Stage(new(BattleKind.Story, [Make(Cindlamb, 3)]));
        // A success without any payload is the broken record here, and the story must hear of it
        // as a loss.
        Push(Area_ChangeMonterResponse, ChangeMonter_Succeed);
        Bot.LeaveBattle();
        Bot.RegainControl();
        Check.Equal("lost", heard);
    }

    void RefusedCommands()
    {
        var hurt = Make(Podkin, 9, Bump);
        // One hit point on the client; the server's copy drops to 0 below, so that it refuses what
        // the client still allows.
        hurt.Hp = 1;
        Field(hurt, Make(Drizzlet, 9));
        Stage(new(BattleKind.Wild, [Make(Cindlamb, 3)]));
        // Unknown to the client, its monsters faint on the server.
        Server.Arrange(player => player.Battle!.Me.Monster.Hp = 0);

        // A refusal that answers nothing that was sent gives nothing back, and the battle goes on.
        Push(Area_UseSkillResponse, UseSkill_InvalidMessage);
        Push(Area_UseItemsResponse, UseItems_InvalidMessage);
        Check.That(Bot.WaitForCommand() && PVEDispatch.Instance.TurnsCount == 1, "the commands stay open");

        Refused(() => Bot.UseSkill(Bump));
        Refused(() => Bot.Throw(Orb));
        Refused(() => Bot.UseItemInBattle(Potion, 1));
        // Index 1 is the second member, the one that SwitchTo(2) asks for.
        Server.Arrange(player => player.Monsters.Team[1].Hp = 0);
        Refused(() => Bot.SwitchTo(2));
        // Sent again after real refusals, to show that a cost already given back is not given back
        // twice.
        Push(Area_UseSkillResponse, UseSkill_InvalidMessage);
        Push(Area_UseItemsResponse, UseItems_InvalidMessage);
        Check.Equal(
            (1, 1),
            (BackPackDispatch.Instance.GetItemCount(Orb), BackPackDispatch.Instance.GetItemCount(Potion))
        );
        // The use of Bump that the refused command took has been restored.
        Check.Equal(Server.Player.Monsters.Team[0].Skills[Bump], PVETeam.Me.Monster.dic_skills[Bump]);

        // A server that has forgotten the battle refuses even the flight.
        Server.Arrange(player => player.StartBattle(() => throw new PayloadException("forgotten")));
        // The throwing setup leaves the server without a battle while the client is still in one.
        Bot.WaitForServer();
        Bot.Tap(BattleMoves.RunTab);
        Check.That(!Bot.WaitForCommand(), "the battle is called off");
        Bot.LeaveBattle();
        Field(Make(Podkin, 5));
    }

    void Refused(Action command)
    {
        command();
        // A count still at 1 proves that no turn was played for the refused command.
        Check.That(Bot.WaitForCommand() && PVEDispatch.Instance.TurnsCount == 1, "the commands open again");
    }
}
