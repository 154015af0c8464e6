using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Server.Battle;

/// <summary>What a side means to do this turn, and at whom if it has the choice.</summary>
sealed record Move(Side User, SkillInfoBean Skill, PVETeam Aim)
{
    /// <summary>The stance of the monster that was given the move; another on the field by its turn does not act.</summary>
    public Stance Stance { get; } = User.Stance;
}
