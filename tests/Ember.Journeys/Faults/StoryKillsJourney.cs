using Ember.Client.Map;
using Ember.Engine;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Journeys.UI;
using Ember.Server.Core;
using Ember.Server.Quest;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Faults;

/// <summary>
/// The story, played as a newcomer would, while a <see cref="Fuse"/> kills the process now and then, the kills spread
/// over the steps on the way. Every restart finds what the server had confirmed, and the story plays on from there to
/// its resting step. Briefly, from the isle journey's save over the sea to Pealing.
/// </summary>
class StoryKillsJourney : StoryJourney
{
    const int StartFrames = 60;
    const int LongestWaitFrames = 300;

    /// <summary>The save that the story is played from; null for a new role.</summary>
    protected virtual Action<Player>? Save => new IsleAndHeightsJourney().Seed;

    protected virtual int Kills => 3;

    protected override string RestingStep => "2146";

    protected internal override NewRole? Role => Save == null ? null : base.Role;

    protected internal override void Seed(Player player) => Save?.Invoke(player);

    /// <summary>
    /// A battle that a kill broke off is fought again with the team as hurt as it was, and may be lost, however well it
    /// is fought. A player who loses heals and trains before going back, as after any loss.
    /// </summary>
    protected override void FightStoryBattle()
    {
        var step = Step;
        if (FightWell() || IsRivalsBattle(step))
            return;
        Console.WriteLine($"Lost the battle of {step} in {MapPlayerDispatch.area_type}; the team heals and trains");
        Thrown(step);
    }

    protected internal override void Play()
    {
        if (Save == null)
            Bot.CreateRole();
        else
            Bot.EnterGame();
        Remember("from", Step);
        var fuse = new Fuse(Sitting, nameof(Live));
        fuse.Witness();
        fuse.Watch();
        PlayOn(fuse);
    }

    void Live()
    {
        var fuse = new Fuse(Sitting, nameof(Live));
        fuse.CheckNothingIsLost();
        fuse.Watch();
        if (fuse.Kills % 5 == 2 && fuse.Kills < Kills && Dice.For(fuse.Kills) is var random)
            fuse.LightAt(Time.Frame + random.Next(StartFrames), random);
        Bot.EnterGame();
        StepOffTheBox();
        // The kill may have come anywhere in a step, as in a battle on the way, which the login takes up again: what
        // the step pays is counted from where the player is free again, or from its end if that comes first.
        string? resumed = Server.Player.StoryStep.Id;
        NoteGoods();
        Sitting.Stepped += () =>
        {
            if (resumed != null && (IsFree || Server.Player.StoryStep.Id != resumed))
                resumed = null;
            else if (resumed != null)
                NoteGoods();
        };
        PlayOn(fuse);
    }

    /// <summary>
    /// A floor's box opens as the player steps onto its wind rose, so one who logs in standing there steps off first,
    /// as a person would, for the way to the scene to step on again.
    /// </summary>
    void StepOffTheBox()
    {
        var at = Spot.OfPlayer;
        if (FDTerrainEvent.Instance.GetStoryEventId(at.Tile.X, at.Tile.Y) != StepEvent.CheckPoint)
            return;
        Bot.RegainControl();
        var off = Enum.GetValues<RoleDir>().First(dir => dir != RoleDir.nullDir && Pathfinder.Beyond(at, dir) != null);
        Check.That(Bot.TakeStep(off), "the player steps off the box");
    }

    void PlayOn(Fuse fuse)
    {
        // A step that the server passes on its way is never current, so only the others share out the kills.
        List<string> story = [.. Server.Player.Quests.Story.Select(each => each.Id).Except(Story.Unplayed)];
        var (from, rest) = (story.IndexOf(Recall("from")), story.IndexOf(RestingStep));
        var random = Dice.For(100 + fuse.Kills);
        var isArmed = false;
        Sitting.Stepped += () =>
        {
            // The kills fall at even shares of the steps, the last a share short of the rest, so that it comes in time.
            var share = (fuse.Kills + 1.0) * (rest - from) / (Kills + 1);
            if (!isArmed && fuse.Kills < Kills && story.IndexOf(Step) - from >= share)
            {
                isArmed = true;
                fuse.LightAt(Time.Frame + random.Next(LongestWaitFrames), random);
            }
        };
        PlayOn();
        if (fuse.IsLit)
            Fuse.Burn();

        Check.Equal(Kills, fuse.Kills, "The kills");
        Console.WriteLine($"{Kills} kills from step {Recall("from")} to {Step}: {fuse.Summary()}");
    }
}
