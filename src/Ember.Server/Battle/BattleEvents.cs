using Ember.Tables.Activities;

namespace Ember.Server.Battle;

/// <summary>Lets the features that keep a trainer's stars and challenge count refuse a rematch.</summary>
public sealed record RematchRequested(Fub1TrainerBean Trainer);

/// <summary>
/// The client asks for a battle whose opponent another feature knows. That feature sets <see cref="Setup"/>;
/// if none does, the battle is refused. The key is what the request carried, if anything.
/// </summary>
public sealed record OpponentWanted(BattleKind Kind, string Key)
{
    public BattleSetup? Setup { get; set; }
}

/// <summary>The start record has been pushed.</summary>
public sealed record BattleStarted(BattleSetup Setup);

/// <summary>A won battle is about to pay experience. An item in use may multiply it.</summary>
public sealed record BattleBounty(BattleSetup Setup)
{
    public float ExpFactor { get; set; } = 1;
}

/// <summary>Raised after the battle's last reply, with the rewards paid. Only a win has stars.</summary>
public sealed record BattleEnded(BattleSetup Setup, BattleOutcome Outcome, int Stars);

/// <summary>How a battle ended for the player.</summary>
public enum BattleOutcome
{
    Won,
    Lost,
    Fled,
    Caught,
    CalledOff,
}
