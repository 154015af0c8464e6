using Ember.Bake.Core;
using Ember.Bake.Maps;
using Ember.Tables;

namespace Ember.Dev.Checks;

/// <summary>
/// A rematch card shows its trainer as the player met them: the card's portrait is the look the trainer wears on the
/// map, or the card and the battle's opening show somebody else.
/// </summary>
public sealed class RematchLookCheck : IContentCheck
{
    public IEnumerable<ContentException> Check(ContentTree content)
    {
        var looks = World
            .Load(content)
            .Areas.SelectMany(area =>
                area["npcs"].Select(npc => (Key: (area.Id, npc["key"].Text), Look: npc["look"].Text))
            )
            .ToLookup(npc => npc.Key, npc => npc.Look);
        var file = content.Relative(content.PathOf(Path.Combine("tables", "Fub1Trainers.csv")));
        foreach (var (index, trainer) in new TableStore(content.Assets).Rows(GameTables.Fub1Trainers).Index())
        foreach (var look in looks[(trainer.gameAreaType, trainer.trainer_key)])
            if (trainer.trainer_icon != $"icon_{look}")
                yield return new(
                    file,
                    index + 2,
                    $"{trainer.trainer_key}'s card shows {trainer.trainer_icon}, but on the map they wear the {look} look"
                );
    }
}
