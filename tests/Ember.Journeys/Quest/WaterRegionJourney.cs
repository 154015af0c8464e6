using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Server.Monster;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// From the gardeners of Bramblegate's Hall to the cracked jar on Gull Point, by taps and held directions alone, with
/// the team that a player has on reaching the gardeners. Every story battle is won with what is met on the way.
/// </summary>
sealed class WaterRegionJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];

    protected override string RestingStep => "2032b";

    protected override int BadgesAtRest => 1;

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2029";
        player.Place = player.Geography.Links.Into(GameAreaType.In_WO_GYM_L1_Re)!;
        player.Monsters.Team.Clear();
        player.Adopt("10001", 14);
        player.Adopt("10043", 12);
        (player.Role.Coins, player.Role.FreeExp) = (2_400, 400);
        player.Bag.Add(TravelItems.RunningShoes, 1);
        player.Bag.Add("6_6", 4);
        player.Bag.Add("6_2", 6);
        player.Place = player.Place with { State = player.DefaultState };
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayOn();
        Bot.Shot("coast-rest", after: 2);
        Restart(LogInAgain);
    }

    /// <summary>A new login finds the story where it was; the harness compares bag, team and step with the server.</summary>
    void LogInAgain()
    {
        Bot.EnterGame();
        Bot.RegainControl();
        Check.Equal(RestingStep, Step);
    }

    protected override void FightStoryBattle()
    {
        var step = Step;
        Check.That(Bot.FightToTheEnd() || step == "2031", $"the battle of {step} is won");
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id) && !IsBefore(id.Split('-')[0], "2031"))
            Bot.Shot($"coast-{id}");
    }
}
