namespace Ember.Journeys.Harness;

/// <summary>The calendar of client and server alike, which moves only with the game's frames.</summary>
sealed class GameClock(DateTimeOffset start) : TimeProvider
{
    DateTimeOffset now = start;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => now;

    public void Advance(TimeSpan by) => now += by;
}
