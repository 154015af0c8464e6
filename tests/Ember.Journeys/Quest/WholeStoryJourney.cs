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
    /// Where the whole story rests: the foot of the Old Kiln Ruins. A team caught and raised by this bot on the way
    /// gets past Lord Ashby but is still beaten by Master Oak-Arm on the peak, so the peak is played from a save of its
    /// own (`PeakRegion`) until the bot plays its battles as a player would; the story's closing step is "2185".
    /// </summary>
    public const string ClosingStep = "2164";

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
