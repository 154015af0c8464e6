namespace Ember.Journeys.Quest;

/// <summary>
/// Every side of each scene in Mossvale, up to the word from the coast. The other regions' journeys are played by
/// name, as "SidesOf".
/// </summary>
sealed class EverySideJourney : SidesJourney
{
    protected override string From => "2001";

    protected override string? Until => "2031";

    protected override bool TalksEndSteps => true;
}

/// <summary>
/// The skipper's gate down to the ferry and the walk up to him at the Reach: the player may stand on the gate's row,
/// from which a step up leaves the downs, and the scene must not take that step for them.
/// </summary>
sealed class ReachSidesJourney : SidesJourney
{
    protected override string From => "2052";

    protected override string? Until => "2055";

    protected override int TeamLevel => 100;
}

/// <summary>The doctor on the heights, whom the walk from below would run into.</summary>
sealed class BellTowerSidesJourney : SidesJourney
{
    protected override string From => "2143b";

    protected override string? Until => "2144";

    protected override int TeamLevel => 100;
}
