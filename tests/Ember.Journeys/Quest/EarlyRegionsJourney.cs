namespace Ember.Journeys.Quest;

/// <summary>
/// From an empty data folder over Mossvale, the coast and Kite Downs to the friend's warm-up battle at Ferryman's Reach,
/// by taps and held directions alone, winning every story battle with only what is met on the way. A new login then
/// finds the same step, bag and team on client and server.
/// </summary>
sealed class EarlyRegionsJourney : NewcomerJourney
{
    protected override string RestingStep => "2055";

    protected override int BadgesAtRest => 3;

    protected override string ShotPrefix => "early";

    protected override string[] Lessons => [.. base.Lessons, "Panel_fish_tutorial"];

    /// <summary>The scenes are pictured by the first badge's journey and the region journeys.</summary>
    protected override bool Pictures(string conversation) => false;

    protected internal override void Play()
    {
        base.Play();
        Restart(LogInAgain);
    }
}
