namespace Ember.Journeys.Quest;

/// <summary>Every side of each scene on the coast, as far as the way over the downs.</summary>
[OnlyByName]
sealed class SidesOfCoastJourney : SidesJourney
{
    protected override string From => "2031";

    protected override string? Until => "2042";

    /// <summary>The angler's lesson, which ends with a fish.</summary>
    protected override IReadOnlyList<string> EndedLater => ["2032b"];

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene on Kite Downs, as far as Ferryman's Reach.</summary>
[OnlyByName]
sealed class SidesOfDownsJourney : SidesJourney
{
    protected override string From => "2042";

    protected override string? Until => "2055";

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene in the Glimmerdeep.</summary>
[OnlyByName]
sealed class SidesOfGlimmerdeepJourney : SidesJourney
{
    protected override string From => "2055";

    protected override string? Until => "2061";

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene on the Cinder Slopes and in Kilnside.</summary>
[OnlyByName]
sealed class SidesOfKilnsideJourney : SidesJourney
{
    protected override string From => "2061";

    protected override string? Until => "2105";

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene in Cogmoor and Tockton.</summary>
[OnlyByName]
sealed class SidesOfTocktonJourney : SidesJourney
{
    protected override string From => "2105";

    protected override string? Until => "2134";

    /// <summary>The Works' door, which the key in its slot opens.</summary>
    protected override IReadOnlyList<string> EndedLater => ["2115"];

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene on Gullrest Isle and in Pealing.</summary>
[OnlyByName]
sealed class SidesOfIsleJourney : SidesJourney
{
    protected override string From => "2134";

    protected override string? Until => "2146";

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene on Hourglass Sands, in Ochre Wells and at the old diggings.</summary>
[OnlyByName]
sealed class SidesOfSandsJourney : SidesJourney
{
    protected override string From => "2146";

    protected override string? Until => "2164";

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene in the Old Kiln Ruins, on the Pilgrim's Stair and on Cloudstep Peak, to the end of the story.</summary>
[OnlyByName]
sealed class SidesOfPeakJourney : SidesJourney
{
    protected override string From => "2164";

    protected override string? Until => null;

    protected override int TeamLevel => 100;
}
