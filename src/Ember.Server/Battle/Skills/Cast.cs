using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>One effect of a skill on its way to the targets that it can touch.</summary>
sealed record Cast(SkillUse Use, SkillEffect Effect, List<Side> Targets)
{
    public Fight Battle => Use.Battle;
    public Side User => Use.User;
    public Side Target => Targets[0];
    public string SkillId => Use.Skill.skillId;

    /// <summary>Tells the client of it, with the values joined as most kinds join them.</summary>
    public Report Report(params ReadOnlySpan<object> data) => new(Targets, Payload.Join(':', data));

    public Report ReportOnUser(params ReadOnlySpan<object> data) => new([User], Payload.Join(':', data));

    /// <summary>A failure is told when it is all that a skill does, and passed over after an attack.</summary>
    public Report? Failure(int code) => Use.IsAttack ? null : Report(code);

    /// <summary>Leaves the effect on the targets that are not under it yet; false when there were none.</summary>
    public bool Linger(int? turns = null)
    {
        var fresh = Targets.FindAll(target => target.Stance.Under(Effect.Kind) == null);
        turns ??= Effect.Turns > 0 ? Effect.Turns : null;
        fresh.ForEach(target => target.Stance.Lasting[Effect.Kind] = new(Effect, SkillId, User) { TurnsLeft = turns });
        return fresh.Count > 0;
    }

    /// <summary>The share of a number that the effect's amount names.</summary>
    public int Share(int whole) => whole * Effect.Amount / 100;
}

/// <summary>What the action record says of one effect.</summary>
sealed record Report(List<Side> Targets, string Data);
