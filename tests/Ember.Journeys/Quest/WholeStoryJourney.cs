namespace Ember.Journeys.Quest;

/// <summary>
/// The whole story from an empty data folder, over every region in order, by taps and held directions alone, winning
/// every story battle with only what is met on the way. A new login then finds the same step, bag and team on client
/// and server.
/// </summary>
[Long]
sealed class WholeStoryJourney : NewcomerJourney
{
    /// <summary>
    /// Where the whole story rests: the Champion's word on Cloudstep Peak, after which nothing more is played.
    /// </summary>
    public const string ClosingStep = "2185";

    protected override string RestingStep => ClosingStep;

    protected override string ShotPrefix => "whole";

    protected override string[] Lessons => [.. base.Lessons, "Panel_fish_tutorial"];

    /// <summary>The scenes are pictured by the region journeys.</summary>
    protected override bool Pictures(string conversation) => false;

    /// <summary>The rivals' battles, which the story goes on from either way, as its table says.</summary>
    protected override bool MayLose(string step) => IsRivalsBattle(step);

    protected internal override void Play()
    {
        base.Play();
        Restart(LogInAgain);
    }
}
