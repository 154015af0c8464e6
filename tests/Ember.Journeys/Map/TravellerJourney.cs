/*
 * Gives derived journeys a start place, travel gear and a way to choose the gait. Seed runs on the
 * server's player, while TakeUp works the client's buttons through the bot.
 */
using Ember.Client.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Tables.Map;

namespace Ember.Journeys.Map;

/// <summary>A journey that begins at a given place, with everything that helps to get about in the bag.</summary>
abstract class TravellerJourney(Place start) : Journey
{
    protected const string RunButton = "Panel_Control/btnRun";
    protected const string BicycleButton = "Panel_Control/btnBycle";

    protected static readonly PlayState[] Gaits = [PlayState.walk, PlayState.run, PlayState.bicycle];

    protected static PlayerControl Player => PlayerControl.Instance;

    /// <summary>
    /// Override this to change what Seed puts in the bag, one of each.
    /// </summary>
    protected virtual string[] Gear => [TravelItems.RunningShoes, TravelItems.Bicycle, TravelItems.Swimming];

    protected internal override void Seed(Player player)
    {
        player.Place = start;
        foreach (var item in Gear)
            player.Bag.Add(item, 1);
    }

    protected void TakeUp(PlayState gait)
    {
        Bot.RegainControl();
        // Both buttons are toggles, tapped only when the present state differs from the wanted
        // one. From bicycle to walk, the first is tapped, and the second only if bRun is then set.
        if (Player.playState.IsRiding() != (gait == PlayState.bicycle))
            Bot.Tap(BicycleButton);
        if (Player.bRun != (gait == PlayState.run))
            Bot.Tap(RunButton);
    }
}
