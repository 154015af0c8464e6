using Ember.Client.Activities;
using Ember.Client.Battle;
using Ember.Client.Monster;
using Ember.Client.UI;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Monster;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Journeys.Activities;

/// <summary>
/// Goes from the hall straight to the myth floor, having climbed far enough today, and challenges its keeper: once
/// as the team stands, and once with two inspires bought, which raise the team's HP for that battle only. The team
/// comes back whole each time, and leaving from the myth floor starts no cooldown.
/// </summary>
sealed class MythsJourney() : ExplorerJourney(new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate))
{
    const string Panel = "Panel_MythMonsChallange";
    const int Diamonds = 100;

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        (player.Role.Level, player.Role.Diamonds) = (20, Diamonds);
        var tower = player.Get<TimeGateState>();
        (tower.Day, tower.HighestToday) = (player.Now.Date, 16);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.OpenTowerDoor();
        Bot.Tap($"{TimeGateMoves.Entry}/btnMyths");
        Bot.ArriveOnFloor(TimeGateMan.MythFloor);
        Bot.Shot("myth-floor");

        Challenge(inspires: 0);
        Challenge(inspires: 2);
        Check.Equal(Diamonds - 10 - 20, RoleDispatch.Diamonds, "diamonds after two inspires");

        Bot.LeaveTower();
        Check.Equal(0, TGateCDTime.Instance?.totalTime ?? 0, "no cooldown after the myth floor");
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal(0, MythsChalleDispatch.Instance.GetInspireCount(MythsIds.TimeSpaceId));
        var record = Server.Player.Get<MythState>().Of(MythsIds.TimeSpaceId);
        Check.Equal((0, 2), (record.Inspire, record.Challenges), "the server's record of the keeper");
        Check.Equal(Diamonds - 30, RoleDispatch.Diamonds);
    }

    void Challenge(int inspires)
    {
        Bot.TapStand(1);
        Bot.WaitFor(Panel);
        for (var i = 0; i < inspires; i++)
            Bot.Tap($"{Panel}/inspireBtn");
        Bot.Shot(inspires == 0 ? "myth-challenge" : "myth-inspired");
        var team = MonMainInfoDispatch.dic_monInfo.Values.First();
        var normal = team.max_hp();
        Bot.Tap($"{Panel}/beginChallange");
        Bot.WaitForBattle();
        Check.Equal(1 + 0.05f * inspires, team.other_scale, "the team's HP bonus");
        Check.That(inspires == 0 || team.max_hp() > normal, "a bigger team for the battle");
        Bot.FightToTheEnd();
        Bot.RegainControl();
        Bot.WaitForServer();
        Check.Equal(1f, team.other_scale, "the bonus is gone after the battle");
        Check.Equal(team.max_hp(), team.hp, "the team is whole again");
        Check.Equal(0, MythsChalleDispatch.Instance.GetInspireCount(MythsIds.TimeSpaceId), "the inspires are spent");
        Check.Equal(team.hp, Server.Player.Monsters.Team[0].Hp, "the server's HP");
    }
}
