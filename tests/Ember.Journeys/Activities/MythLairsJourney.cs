using Ember.Client.Activities;
using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Activities;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;
using Ember.Tables.Monster;

namespace Ember.Journeys.Activities;

/// <summary>
/// Walks from the Time Gate's forecourt through its three side doors to the lairs of the myths, and challenges the
/// bells' myth on its dais in the undercroft. Each myth stands on the tile that answers for it, and a new login in the
/// undercroft stands it there again.
/// </summary>
sealed class MythLairsJourney() : ExplorerJourney(new(19, 12, MapAreaType.TM_TimeGate, GameAreaType.Tw_Sys_TimeGate))
{
    const string Panel = "Panel_MythMonsChallange",
        Doors = "Panel_PicChallengeMyth";
    static readonly (int X, int Y) BellDais = (212, 6);

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.TalkTo("npcVerity");
        Bot.ChooseFunction("myth_fn_doors");
        Bot.WaitFor(Doors);
        Bot.Shot("myth-doors", after: 0.5f);
        Bot.Tap($"{Doors}/btnClose");
        Bot.WaitUntilGone(Doors);
        Visit(GameAreaType.Ra_SS_A1_Re_Qi, "myth-shrine");
        CheckClearOfTheSides();
        Bot.GoTo(GameAreaType.Tw_Sys_TimeGate);
        Visit(GameAreaType.Ra_Tu7Myth_1_Re, "myth-dunes");
        Visit(GameAreaType.Ca_SU_D8_Re_Qi, "myth-starfall");
        Bot.GoTo(GameAreaType.Ra_Tu7Myth_1_Re);
        Bot.GoTo(GameAreaType.Tw_Sys_TimeGate);
        Visit(GameAreaType.Ca_Duan6_SHShou_3, "myth-undercroft");
        Check.Equal(MythsIds.ThunderId, MythLairs.Instance.Standing.GetValueOrDefault(BellDais), "the bells' myth");

        Bot.UseFrom(BellDais.X, BellDais.Y - 1, RoleDir.up);
        Bot.WaitFor(Panel);
        Bot.Shot("myth-bells-challenge");
        Bot.Tap($"{Panel}/beginChallange");
        Bot.WaitForBattle();
        Bot.FightToTheEnd();
        Bot.RegainControl();
        Bot.WaitForServer();
        var team = MonMainInfoDispatch.dic_monInfo.Values.First();
        Check.Equal(team.max_hp(), team.hp, "the team is whole again");
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        Check.Equal(GameAreaType.Ca_Duan6_SHShou_3, MapPlayerDispatch.area_type, "back in the undercroft");
        Bot.WaitUntil(() => MythLairs.Instance.Standing.ContainsKey(BellDais), what: "the bells' myth on its dais");
        Check.Equal(1, Server.Player.Get<MythState>().Of(MythsIds.ThunderId).Challenges, "one challenge of the bells");

        // The doors' picture sends the player on with the story, out of the Time Gate.
        Bot.GoTo(GameAreaType.Tw_Sys_TimeGate);
        Bot.TalkTo("npcVerity");
        Bot.ChooseFunction("myth_fn_doors");
        Bot.WaitFor(Doors);
        Bot.Tap($"{Doors}/btnGoto");
        Bot.WaitUntil(() => !MapPlayerDispatch.map_type.IsSystemMap(), what: "the story's place");
        Bot.WaitForArrival();
        Check.Equal(Server.Player.Place.Area, MapPlayerDispatch.area_type, "the client's area");
        Check.Equal(null, Server.Player.Get<PlaceState>().Leave, "no way back into the Time Gate is kept");
    }

    /// <summary>
    /// The shrine's door is on its east edge: the player who comes in there stands clear of the buttons down the screen's
    /// right side, as the view looks a little past the edge.
    /// </summary>
    static void CheckClearOfTheSides()
    {
        var camera = RoleCameraControl.Instance;
        var at = PlayerControl.Instance.Node.Position;
        var fromCentre = (at.X - camera.Aim.X) * camera.mCamera.Zoom;
        Check.That(Math.Abs(fromCentre) <= 640 - 160, $"the player stands {fromCentre:0} from the screen's middle");
    }

    /// <summary>Into a lair; every myth that the game has drawn stands on its dais.</summary>
    void Visit(GameAreaType lair, string shot)
    {
        Bot.GoTo(lair);
        Bot.WaitForArrival();
        Bot.Wait(0.5f);
        var drawn = MythLairs
            .MythsOf(lair, FDTerrainEvent.Instance.GetAskEventId)
            .Where(spot => FixedDataMonster.Instance.GetBean(spot.Myth) is not null)
            .Select(spot => $"{spot.Myth} at {spot.X},{spot.Y}")
            .Order();
        var standing = MythLairs.Instance.Standing.Select(each => $"{each.Value} at {each.Key.X},{each.Key.Y}").Order();
        Check.Equal(drawn.ToList(), standing.ToList(), $"the myths of {lair}");
        Bot.Shot(shot);
    }
}
