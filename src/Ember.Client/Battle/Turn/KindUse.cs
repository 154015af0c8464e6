using Ember.Client.BattleView;
using Ember.Protocol;

namespace Ember.Client.Battle;

/// <summary>One effect kind of a skill as it was used. Without targets it reached nobody, and is neither read nor played.</summary>
public sealed record KindUse(ProgmType Kind, PVETeam Attacker, List<PVETeam> Targets)
{
    public bool HasTargets => Targets.Count > 0;

    public static KindUse Read(ProgmType kind, PayloadReader sides) =>
        new(kind, sides.Token<PVETeam>(), sides.TextOrEmpty().Tokens<PVETeam>('#'));
}
