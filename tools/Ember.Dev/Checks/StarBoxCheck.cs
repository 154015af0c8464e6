using Ember.Bake.Core;
using Ember.Tables;

namespace Ember.Dev.Checks;

/// <summary>
/// A location's last star box asks for every star that its trainers can give: the rematches panel counts the stars won
/// out of that box's need, so a need below it shows more stars than there are, and one above it is a box never opened.
/// </summary>
public sealed class StarBoxCheck : IContentCheck
{
    const int StarsPerTrainer = 3;

    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var baked = new TableStore(content.Assets);
        var trainers = baked.Rows(GameTables.Fub1Trainers).CountBy(row => row.areaCategory).ToDictionary();
        var file = content.Relative(content.PathOf(Path.Combine("tables", "Fub1Location.csv")));
        foreach (var (index, location) in baked.Rows(GameTables.Fub1Location).Index())
        {
            var stars = StarsPerTrainer * trainers.GetValueOrDefault(location.areaCategory);
            if (location.star_count.Split('#')[^1] is var need && need != $"{stars}")
                yield return new(
                    file,
                    index + 2,
                    $"{location.areaCategory}'s last star box needs {need} stars, but its trainers give {stars}"
                );
        }
    }
}
