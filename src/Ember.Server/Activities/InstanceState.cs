using Ember.Server.Storage;
using Ember.Tables.Activities;

namespace Ember.Server.Activities;

/// <summary>The challenges and resets of each instance trainer, and the star boxes claimed at each location.</summary>
[SaveSection("InstanceState")]
public sealed class InstanceState
{
    /// <summary>By "category;trainer key".</summary>
    [SaveName("Challenges")]
    public OrderedDictionary<string, int> Challenges { get; } = [];

    [SaveName("Resets")]
    public OrderedDictionary<string, int> Resets { get; } = [];

    /// <summary>By category: the boxes claimed, of 0, 1 and 2.</summary>
    [SaveName("Boxes")]
    public OrderedDictionary<AreaCategory, List<int>> Boxes { get; } = [];

    public static string KeyOf(Fub1TrainerBean trainer) => $"{(int)trainer.areaCategory};{trainer.trainer_key}";
}
