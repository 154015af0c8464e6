/*
 * Replays trainers already beaten and follows three counters: challenges used, resets bought and
 * star boxes opened. Play's order matters, because ResetMay needs the challenges that SweepMay has
 * used up, and OpenTheBoxes comes last, when Dob's battle is done. Pick selects the trainer that
 * the buttons of the panel then act on. After Restart, Later compares the client's counters with
 * the server's InstanceState.
 */
using Ember.Client.Activities;
using Ember.Client.UI;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using Ember.Journeys.Battle;
using Ember.Journeys.UI;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Activities;
using Ember.Tables.Map;

namespace Ember.Journeys.Activities;

/// <summary>
/// Clover Lane's trainers again: May, with three stars, is swept once, once more from the results, and then for all
/// her challenges left, which a bought reset gives back; Dob, with two, cannot be swept but is challenged and beaten.
/// The stars then open the star boxes that they reach. A new login shows the same counts, stars and boxes as the server.
/// </summary>
sealed class InstancesJourney : Journey
{
    const string Panel = "Panel_Instances";
    const string May = "npcMay",
        Dob = "npcDob";

    protected internal override void Seed(Player player)
    {
        var explored = player.Get<ExplorationState>();
        explored.Visited.Add(GameAreaType.Ra_WO_F1_A1);
        // The last number is the stars: three let May be swept, while two make the sweep of Dob be
        // refused. Together the boxes start from five stars.
        explored.Record(new(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, May, 3));
        explored.Record(new(MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1, Dob, 2));
        // The team is emptied before the new monster is adopted, so Dob is fought with that one
        // alone.
        player.Monsters.Team.Clear();
        player.Adopt(player.Bestiary.Create("10001", 30, player.Random));
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenFromMenu("btnTrainers");
        Bot.WaitFor($"{Panel}/details");
        Bot.Shot("instances", after: 0.5f);

        SweepMay();
        ResetMay();
        ChallengeDob();
        OpenTheBoxes();
        Bot.Tap($"{Panel}/btn_backLocation");
        Bot.WaitForQuiet();
        Bot.Shot("instances_places");
        Bot.Tap($"{Panel}/btnClose");
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        var (client, server) = (FBTrainerDispatch.Instance, Server.Player.Get<InstanceState>());
        // The server keys a challenge count by the area's number and the trainer's key, joined by
        // a semicolon. A missing entry is read as -1, the value the client gives for May after her
        // reset.
        Check.Equal(
            server.Challenges.GetValueOrDefault($"{(int)AreaCategory.Road101};{May}", -1),
            client.GetChallengeCount(AreaCategory.Road101, May)
        );
        Check.Equal(
            server.Challenges.GetValueOrDefault($"{(int)AreaCategory.Road101};{Dob}", -1),
            client.GetChallengeCount(AreaCategory.Road101, Dob)
        );
        Check.Equal(1, client.GetResetCount(AreaCategory.Road101, May));
        var boxes = server.Boxes[AreaCategory.Road101];
        // The server keeps the numbers of the opened boxes, counted from 0, and the client keeps a
        // flag for each. If only box 0 is open, the server's side becomes true, false, false.
        Check.Equal<IEnumerable<bool>>(
            Enumerable.Range(0, 3).Select(boxes.Contains),
            client.GetRewardsState(AreaCategory.Road101)!
        );
        Bot.OpenFromMenu("btnTrainers");
        Bot.WaitFor($"{Panel}/details");
        // Button 1 belongs to box 0, so its open chest shows that the panel draws the claimed
        // state after a new login.
        Check.Equal("chest_wood_open", Bot.WaitFor($"{Panel}/btnReward1").Require<Image>().SpriteName);
    }

    void SweepMay()
    {
        Pick(May);
        // Taken before the first sweep, so the check further down covers the cost of all the
        // sweeps together.
        var stamina = RoleDispatch.Instance.physical;
        Bot.Tap($"{Panel}/btnSaoDang");
        Bot.WaitFor("Panel_SaodangRewards/item_one");
        Bot.Shot("instances_sweep_one", after: 0.6f);
        Bot.Tap("Panel_SaodangRewards/btn_sdang_again");
        Bot.WaitFor("Panel_SaodangRewards/item_one");
        Bot.Tap("Panel_SaodangRewards/btn_ok_one");
        // One sweep from the panel and one from the results make two, and the next button uses up
        // what is left.
        Check.Equal(2, FBTrainerDispatch.Instance.GetChallengeCount(AreaCategory.Road101, May));

        Bot.Tap($"{Panel}/btnSaoDangMore");
        Bot.WaitFor("Panel_SaodangRewards/pnl_more");
        Bot.Wait(3);
        // The sweeps' experience may raise the trainer's level, whose card comes first.
        if (Bot.Sees("Panel_RoleLevelUp/btn_Confirm"))
            Bot.Tap("Panel_RoleLevelUp/btn_Confirm");
        Bot.Shot("instances_sweep_more");
        // The back key takes the results' only way out, and does not ask whether to leave the game.
        Bot.Press(Key.Back);
        Bot.WaitUntilGone("Panel_SaodangRewards");
        Check.That(UIConfirmationBox.Instance is not { opening: true }, "no quit box over the results");
        Bot.WaitForServer();
        Check.Equal(Server.Player.Role.Stamina, RoleDispatch.Instance.physical);
        // A level gained from the sweeps can change the stamina too, so a lower value is demanded
        // only while the role is still at level 1.
        Check.That(RoleDispatch.Instance.physical < stamina || Server.Player.Role.Level > 1, "the sweeps cost stamina");
        Check.That(Bot.Sees($"{Panel}/btnReset") && !Bot.Sees($"{Panel}/btnChallenge"), "only the reset is left");
    }

    void ResetMay()
    {
        var diamonds = RoleDispatch.Diamonds;
        Bot.Tap($"{Panel}/btnReset");
        Bot.Accept();
        // The count goes back to -1, not 0, which is the same value as for a trainer without an
        // entry.
        Check.Equal(-1, FBTrainerDispatch.Instance.GetChallengeCount(AreaCategory.Road101, May));
        Check.That(Bot.Sees($"{Panel}/btnChallenge"), "the challenges are back");
        Bot.WaitForServer();
        // The first pair checks the price of 20 diamonds on the client, and the second checks that
        // the server holds the same balance.
        Check.Equal((diamonds - 20, Server.Player.Role.Diamonds), (RoleDispatch.Diamonds, RoleDispatch.Diamonds));
    }

    void ChallengeDob()
    {
        Pick(Dob);
        // The sweep is tried first to see it refused with a message. The count of 1 below shows
        // that the refusal used no challenge and only the battle did.
        Bot.Tap($"{Panel}/btnSaoDang");
        Bot.WaitForText(Localization.Get("k1974"));
        Bot.Tap($"{Panel}/btnChallenge");
        Check.That(Bot.FightToTheEnd(), "Dob is beaten");
        // After the battle the panel must be back before anything else is tapped, as OpenTheBoxes
        // goes on from it.
        Bot.WaitFor($"{Panel}/details");
        Bot.WaitForServer();
        Check.Equal(1, FBTrainerDispatch.Instance.GetChallengeCount(AreaCategory.Road101, Dob));
        Check.Equal(Server.Player.Role.Stamina, RoleDispatch.Instance.physical);
    }

    /// <summary>Each box that the stars reach is claimed; the others say how many stars they need.</summary>
    void OpenTheBoxes()
    {
        for (var box = 1; box <= 3; box++)
        {
            Bot.Tap($"{Panel}/btnReward{box}");
            var claim = Bot.WaitFor("Panel_GetStageRewardCom/btn_receive");
            if (box == 1)
                Bot.Shot("instances_star_box", after: 0.4f);
            // The button can be tapped only when the stars suffice, so the loop needs no
            // thresholds of its own. The check at the end demands just the first box.
            if (claim.Require<Button>().Interactable)
                Bot.Tap(claim);
            // A tap on the shade beside the box closes it, whether or not it was claimed, so the
            // next box can be opened.
            Bot.Tap("Panel_GetStageRewardCom/shadow_obj");
            Bot.WaitUntilGone("Panel_GetStageRewardCom");
        }
        Check.Equal(true, FBTrainerDispatch.Instance.GetRewardsState(AreaCategory.Road101)![0]);
    }

    void Pick(string key)
    {
        // The rows share one path, so the trainer's key tells them apart. Rows without a trainer
        // are passed over, and First throws if the key is not listed.
        var row = Sight
            .FindAll($"{Panel}/parents/prefab")
            .First(node => node.Get<ItemTrainer>()?.trainerBean?.trainer_key == key);
        Bot.Tap(row);
    }
}
