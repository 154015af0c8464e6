using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>Which prizes a draw gives.</summary>
public static class LotteryRules
{
    /// <summary>
    /// One prize from each of the first <paramref name="bonus"/> draws' better pool, the rest from the plain pool. On a
    /// <paramref name="mythTurn"/> the better pool's prize is one of its mythical monsters, when it has one.
    /// </summary>
    public static List<LDrawAward> Draw(
        IReadOnlyList<LDrawAward> plain,
        IReadOnlyList<LDrawAward>? better,
        int count,
        Random random,
        Func<LDrawAward, bool>? mythTurn = null
    )
    {
        var prizes = new List<LDrawAward>();
        if (better is { Count: > 0 })
        {
            var myths = mythTurn is null ? [] : better.Where(mythTurn).ToList();
            prizes.Add(myths.Count > 0 ? myths[random.Next(myths.Count)] : better[random.Next(better.Count)]);
        }
        while (prizes.Count < count)
            prizes.Add(plain[random.Next(plain.Count)]);
        return prizes;
    }

    /// <summary>Whether the free draw of a currency is due: never used, or its countdown over.</summary>
    public static bool IsFree(DateTime? endsAt, DateTime now) => endsAt is not { } end || end <= now;
}
