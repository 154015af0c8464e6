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
/// From the ferry at Bobbin Quay, after the angler's lesson, to the top of Gull Point: the Warden's pupils and her
/// badge, the winged shadow and the Snuffers' jar, by taps and held directions alone.
/// </summary>
sealed class WaterCoastJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];

    /// <summary>The first step of Kite Downs: the coast is over once it is current.</summary>
    protected override string RestingStep => "2042";

    protected override int BadgesAtRest => 2;

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = "2033";
        player.Place = player.Geography.TownIn(GameAreaType.Tw_WA_T1_Re)!;
        player.Monsters.Team.Clear();
        player.Adopt("10001", 16);
        player.Adopt("10043", 13);
        (player.Role.Coins, player.Role.FreeExp) = (3_000, 300);
        player.Bag.Add(TravelItems.RunningShoes, 1);
        player.Bag.Add("5_6", 1);
        player.Bag.Add("5_1", 1);
        player.Bag.Add("6_6", 4);
        player.Bag.Add("6_2", 5);
        player.Place = player.Place with { State = player.DefaultState };
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        PlayOn();
        Bot.Shot("coast-end", after: 2);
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
        Check.That(Bot.FightToTheEnd(), $"the battle of {step} is won");
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id))
            Bot.Shot($"coast-{id}");
    }
}
