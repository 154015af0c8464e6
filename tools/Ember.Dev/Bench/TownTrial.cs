using Ember.Client.BattleView;
using Ember.Client.Map;
using Ember.Journeys.Harness;

namespace Ember.Dev.Bench;

/// <summary>The usual frames of standing, of walking and of a skill's effect.</summary>
sealed class TownTrial() : WindowTrial(new TownTour())
{
    public const string IdleAllocation = "idle_bytes";
    public const string IdleAllocatingFrames = "idle_allocating_percent";
    public const string WalkingFrame = "walking_frame_ms";
    public const string SkillFrame = "skill_frame_ms";
    const string SkillFrames = "skill_frames";

    readonly Samples standing = [];
    readonly Samples walking = [];
    readonly Samples skills = [];
    readonly Allocators allocators = new();

    public override void Run()
    {
        base.Run();
        allocators.Print("the standing frames");
        Report(IdleAllocation, standing.Median);
        Report(IdleAllocatingFrames, 100.0 * standing.Count(bytes => bytes > 0) / standing.Count);
        Report(WalkingFrame, walking.Median);
        Report(SkillFrame, skills.Median);
        Report(SkillFrames, skills.Count);
    }

    protected override void Note(Frame frame)
    {
        if (frame.Leg == TownTour.Standing)
        {
            standing.Add(frame.Bytes);
            allocators.Add(Ledger);
        }
        else if (frame.Leg == TownTour.Walking && PlayerControl.Instance.bMove)
            walking.Add(frame.Whole);
        else if (frame.Leg == TownTour.Fighting && IsSkillPlaying())
            skills.Add(frame.Whole);
    }

    // A skill's phases are shown from its start to its end. The backdrop's motes are always in the air, so a visible
    // emitter does not tell.
    static bool IsSkillPlaying() =>
        Sight.Live<SkillFxAnim>().Any(skill => skill.Node.Children.Any(phase => phase.ActiveInHierarchy));
}
