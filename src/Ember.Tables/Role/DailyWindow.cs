namespace Ember.Tables.Role;

/// <summary>A span of each day, given as ascending "HH:MM" times: it includes the first and ends at the last.</summary>
public static class DailyWindow
{
    /// <summary>When the window next opens; null while it is open.</summary>
    public static DateTime? NextStart(DateTime now, string[] times)
    {
        var start = now.Date + Cells.Time(times[0]).ToTimeSpan();
        if (now < start)
            return start;
        return TimeOnly.FromDateTime(now) < Cells.Time(times[^1]) ? null : start.AddDays(1);
    }
}
