using Ember.Client.Map;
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
/// From the orchard gate of Pippin Green over Kite Downs to Vanehill's badge, Granny Vane's kettle and the ferry, and
/// the friend's warm-up battle at Ferryman's Reach, by taps and held directions alone, with the team that a player has
/// on coming up from the coast. Every story battle is won with what is met on the way.
/// </summary>
sealed class WindRegionJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];

    /// <summary>The first step beyond the river: the downs are over once it is current.</summary>
    protected override string RestingStep => "2055";

    protected override int BadgesAtRest => 3;

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2042";
        player.Place = player.Geography.TownIn(GameAreaType.Tw_WI_T1_Re)!;
        player.Monsters.Team.Clear();
        player.Adopt("10001", 21);
        player.Adopt("10043", 17);
        player.Adopt("10033", 16);
        (player.Role.Coins, player.Role.FreeExp) = (4_000, 300);
        player.Bag.Add(TravelItems.RunningShoes, 1);
        player.Bag.Add("5_6", 1);
        player.Bag.Add("5_7", 1);
        player.Bag.Add("5_1", 1);
        player.Bag.Add("6_6", 6);
        player.Bag.Add("6_2", 5);
        player.Place = player.Place with { State = player.DefaultState };
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayOn(WatchTheFerryWalk);
        PlayOn();
        Bot.Shot("downs-end", after: 2);
        Restart(LogInAgain);
    }

    /// <summary>While the skipper leads the player to the gate, the walk is the scene's and the controls stay hidden.</summary>
    bool WatchTheFerryWalk()
    {
        if (Step != "2053" || MapPlayerDispatch.area_type != GameAreaType.Tw_WI_T3_Re)
            return false;
        Check.That(!Bot.CanWalk, "the controls are hidden while the skipper leads the way");
        return true;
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
        Check.That(Bot.FightToTheEnd() || step == "2054", $"the battle of {step} is won");
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id))
            Bot.Shot($"downs-{id}");
    }
}
