namespace Ember.Journeys.Harness;

/// <summary>
/// The names that a player of the run's language gives the trainer and the friend. The trainer's is as long as naming
/// allows (twelve letters, or six Chinese characters), so that every picture shows whether it fits.
/// </summary>
public sealed record Names(string Trainer, string Friend)
{
    public static Names For(string language) =>
        language == "zh" ? new("欧阳晓星如意", "阿福") : new("Christabella", "Sammy");
}
