using Ember.Server.Storage;

namespace Ember.Server.Activities;

/// <summary>The stamina presents claimed on the day that <see cref="Day"/> names.</summary>
[SaveSection("GiftState")]
public sealed class GiftState
{
    [SaveName("Day")]
    public DateTime? Day { get; set; }

    [SaveName("PresentsToday")]
    public List<int> PresentsToday { get; } = [];

    /// <summary>The claims of today; those of an earlier day are gone.</summary>
    public List<int> Today(DateTime now)
    {
        if (Day != now.Date)
        {
            PresentsToday.Clear();
            Day = now.Date;
        }
        return PresentsToday;
    }
}
