using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>How a count reaches the achievements that it is toward.</summary>
public static class Achievements
{
    /// <summary>
    /// Adds <paramref name="amount"/> to every running achievement of the goal. Gives each changed achievement with its
    /// new count, and 0 for one that it completed.
    /// </summary>
    public static List<(string Id, int Progress)> Count(
        AchievementState state,
        IEnumerable<AchvBean> rows,
        AchvGoal goal,
        int amount = 1
    )
    {
        var changed = new List<(string, int)>();
        foreach (var row in rows.Where(row => row.goal == goal && amount > 0))
        {
            if (state.Done.Contains(row.hashId) || state.Claimed.Contains(row.hashId))
                continue;

            var progress = state.Progress.GetValueOrDefault(row.hashId) + amount;
            if (progress >= row.totalProgres)
            {
                state.Progress.Remove(row.hashId);
                state.Done.Add(row.hashId);
                changed.Add((row.hashId, 0));
            }
            else
            {
                state.Progress[row.hashId] = progress;
                changed.Add((row.hashId, progress));
            }
        }
        return changed;
    }

    /// <summary>A done achievement becomes claimed; false when it is not waiting to be.</summary>
    public static bool Claim(AchievementState state, string id)
    {
        if (!state.Done.Remove(id))
            return false;

        state.Claimed.Add(id);
        return true;
    }
}
