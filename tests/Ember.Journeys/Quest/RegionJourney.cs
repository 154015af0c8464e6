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
/// A region of the story from a save at its first step: the team and bag that a player has on arriving, every story
/// battle won with them, a picture of each conversation, and a new login at the end.
/// </summary>
abstract class RegionJourney : StoryJourney
{
    readonly HashSet<string> pictured = [];
    readonly List<string> badlyStaged = [];

    protected abstract string FirstStep { get; }

    /// <summary>Where the save puts the player.</summary>
    protected abstract Place Arrival(Player player);

    protected abstract (string Species, int Level)[] Team { get; }

    protected abstract int Coins { get; }

    protected virtual int FreeExp => 300;

    /// <summary>The town that a lost battle sends the player back to: the last one passed before the save.</summary>
    protected virtual GameAreaType? LastTown => null;

    protected abstract (string Item, int Count)[] Bag { get; }

    /// <summary>Names its pictures, as in "coast-2033-1".</summary>
    protected abstract string ShotPrefix { get; }

    protected virtual string EndShot => $"{ShotPrefix}-end";

    /// <summary>Whether a conversation of the region is pictured.</summary>
    protected virtual bool Pictures(string conversation) => true;

    protected internal override void Seed(Player player)
    {
        player.Get<StoryState>().Step = FirstStep;
        player.Place = Arrival(player);
        player.Monsters.Team.Clear();
        foreach (var (species, level) in Team)
            player.Adopt(species, level);
        (player.Role.Coins, player.Role.FreeExp) = (Coins, FreeExp);
        player.Bag.Add(TravelItems.RunningShoes, 1);
        foreach (var (item, count) in Bag)
            player.Bag.Add(item, count);
        player.Place = player.Place with { State = player.DefaultState };
        if (LastTown is { } town)
            player.Get<PlaceState>().RecentTown = player.Geography.TownIn(town);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Travel();
        CheckStaging();
        Bot.Shot(EndShot, after: 2);
        Restart(LogInAgain);
    }

    /// <summary>Every conversation pictured so far had its speakers staged well.</summary>
    protected void CheckStaging() => Check.That(badlyStaged.Count == 0, string.Join("\n", badlyStaged));

    /// <summary>Plays the region through.</summary>
    protected virtual void Travel() => PlayOn();

    protected override void ReadThought()
    {
        if (pictured.Add($"{Step}-thought"))
            Bot.Shot($"{ShotPrefix}-{Step}-thought");
        base.ReadThought();
    }

    protected override void ReadLine()
    {
        base.ReadLine();
        if (Bot.Conversation is { } id && pictured.Add(id) && Pictures(id))
        {
            Bot.Shot($"{ShotPrefix}-{id}");
            badlyStaged.AddRange(StagingCheck.Faults(id));
        }
    }
}
