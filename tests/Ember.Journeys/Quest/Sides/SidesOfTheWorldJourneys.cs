namespace Ember.Journeys.Quest;

/// <summary>Every side of each scene of one region's stretch of the story, with a team that wins each battle at once.</summary>
/// <param name="from">The first step played.</param>
/// <param name="until">The step at which the stretch ends; none plays on to the end of the story.</param>
/// <param name="endedLater">Steps begun by a talk that the player's own doings end.</param>
abstract class RegionSidesJourney(string from, string? until, params string[] endedLater) : SidesJourney
{
    protected override string From => from;

    protected override string? Until => until;

    protected override IReadOnlyList<string> EndedLater => endedLater;

    protected override int TeamLevel => 100;
}

/// <summary>Every side of each scene on the coast, as far as the way over the downs; the angler's lesson ends with a fish.</summary>
[OnlyByName]
sealed class SidesOfCoastJourney() : RegionSidesJourney("2031", "2042", "2032b");

/// <summary>Every side of each scene on Kite Downs, as far as Ferryman's Reach.</summary>
[OnlyByName]
sealed class SidesOfDownsJourney() : RegionSidesJourney("2042", "2055");

/// <summary>Every side of each scene in the Glimmerdeep.</summary>
[OnlyByName]
sealed class SidesOfGlimmerdeepJourney() : RegionSidesJourney("2055", "2061");

/// <summary>Every side of each scene on the Cinder Slopes and in Kilnside.</summary>
[OnlyByName]
sealed class SidesOfKilnsideJourney() : RegionSidesJourney("2061", "2105");

/// <summary>Every side of each scene in Cogmoor and Tockton; the Works' door opens to the key in its slot.</summary>
[OnlyByName]
sealed class SidesOfTocktonJourney() : RegionSidesJourney("2105", "2134", "2115");

/// <summary>Every side of each scene on Gullrest Isle and in Pealing.</summary>
[OnlyByName]
sealed class SidesOfIsleJourney() : RegionSidesJourney("2134", "2146");

/// <summary>Every side of each scene on Hourglass Sands, in Ochre Wells and at the old diggings.</summary>
[OnlyByName]
sealed class SidesOfSandsJourney() : RegionSidesJourney("2146", "2164");

/// <summary>Every side of each scene in the Old Kiln Ruins, on the Pilgrim's Stair and on Cloudstep Peak, to the end of the story.</summary>
[OnlyByName]
sealed class SidesOfPeakJourney() : RegionSidesJourney("2164", null);
