/*
 * Forces a race between two ways of updating stamina. Play hooks the log and the sitting's steps
 * before walking into the trainer, then fights as usual. The step hook ends the client's countdown
 * at the moment the server's battle is over but the client still shows the old stamina. After the
 * countdown's answer has come, both sides must agree.
 */
using Ember.Client.UI;
using Ember.Engine;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Protocol;
using Ember.Server.Battle;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Tables.Map;

namespace Ember.Journeys.Battle;

/// <summary>
/// The stamina countdown runs out between the server's charge for a trainer's battle and the win panel's: the
/// stamina is still taken once, on client and server alike.
/// </summary>
sealed class BattleStaminaJourney : Journey
{
    protected internal override void Seed(Player player)
    {
        player.Place = new(63, 37, MapAreaType.TM_Wood, GameAreaType.Ra_WO_F1_A1);
        player.Monsters.Team.Clear();
        // Strong enough at level 40 for the win that Play demands.
        player.Adopt("10003", 40);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        var before = RoleDispatch.Instance.physical;
        var (fought, timed, answered) = (false, false, false);
        Log.Written += (_, line) => answered |= line.StartsWith("获得服务器最新体力", StringComparison.Ordinal);
        // Runs on each step: fought latches once the server has a battle, and timed lets the
        // countdown be set only once.
        Sitting.Stepped += () =>
        {
            fought |= Server.Player.Battle != null;
            if (!fought || timed || Server.Player.Battle != null || RoleDispatch.Instance.physical != before)
                return;
            timed = true;
            // An end time equal to the server's present leaves nothing to count down.
            GlobleCDTimerPhy.Instance.initTimer(ServerDate.Format(Server.World.Now));
        };
        Bot.WalkTo(66, 37);
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Check.That(Bot.Fight());
        Bot.LeaveBattle();
        Bot.RegainControl();
        Check.That(timed, "the countdown was set to run out after the server's charge");
        Bot.WaitUntil(() => answered, what: "the server's answer to the countdown");
        Bot.WaitForServer();
        // Without this, equality below would also hold if nothing had been charged.
        Check.That(Server.Player.Role.Stamina < before, "the battle cost stamina");
        Check.Equal(Server.Player.Role.Stamina, RoleDispatch.Instance.physical, "the stamina, charged once");
    }
}
