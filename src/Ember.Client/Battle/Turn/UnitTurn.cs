using Ember.Protocol;
using Ember.Tables.Monster;

namespace Ember.Client.Battle;

/// <summary>One side's share of a turn: what befell it beforehand, and its action if it takes one.</summary>
public sealed class UnitTurn(PVETeam side)
{
    public PVETeam Side => side;
    public List<Situation_A> Situations { get; } = [];

    /// <summary>The condition that keeps it from using a skill.</summary>
    public MonState StoppedBy { get; set; }
    public Situation_B? Outcome { get; set; }

    /// <summary>The strings of its action after the outcome.</summary>
    public List<string> Action { get; set; } = [];

    /// <summary>The damage data of its follow-up attack.</summary>
    public string? FollowUp { get; set; }
}
