using Ember.Engine.Routines;
using Ember.Protocol;

namespace Ember.Client.BattleView;

/// <summary>
/// What the battle's panels and stage ask of the turn's flow, which lies above them and fills in
/// <see cref="BattleFlow.Current"/>: the commands that go to the server, the turn they bring back, and the end.
/// </summary>
public interface IBattleFlow
{
    /// <summary>The player may give a command this turn.</summary>
    bool CanAct { get; }

    int TurnsCount { get; }

    /// <summary>Why the battle that is ending was not won.</summary>
    ShowLoseUIType LossKind { get; }

    /// <summary>The last throw of a ball caught the monster.</summary>
    bool Caught { get; }

    /// <summary>The answer to the last throw; null until it has come.</summary>
    List<string>? CatchReply { get; set; }

    /// <summary>The log line of the last throw, or null when the throw was refused.</summary>
    string? CatchLogKey { get; }

    /// <summary>The trainer whose challenge this battle answers, if any.</summary>
    IChallenger? Challenger { get; }

    /// <summary>Plays a skill's effects when no other caster is given.</summary>
    ISkillCast SkillCast { get; }

    bool CanChangeMonster(PVETeam side, bool log);

    void UseSkill(List<string> request);

    void Catch(string ballId);

    /// <param name="order">Null to let the turn pass, when the player may not act.</param>
    void ChangeMonster(int? order);

    void RunAway();

    void UseItem(string itemId, string monsterId);

    /// <summary>Leaves the battle after a catch.</summary>
    void EndAfterCatch();

    /// <summary>Plays a turn that a reply has brought.</summary>
    Routine Play(PayloadReader turn);

    /// <summary>Runs a step once the turn that is being played is over.</summary>
    void Follow(Func<Routine> step);

    /// <summary>Forgets a side's lasting conditions, as a remedy clears them.</summary>
    void ClearConditions(PVETeam side);

    /// <summary>Shows the conditions that a side brings onto the field.</summary>
    void ShowConditions(PVETeam side);

    /// <summary>Takes a fainted or recalled monster's effects off the turn.</summary>
    void ClearFallen(PVETeam side);

    /// <summary>Ends the battle from its result panel.</summary>
    void Leave(bool won);
}

/// <inheritdoc cref="IBattleFlow"/>
public static class BattleFlow
{
    public static IBattleFlow Current { get; set; } = null!;
}
