using Ember.Tables.Activities;

namespace Ember.Client.Activities;

/// <summary>The player's record in the trainer instances.</summary>
public sealed class FBTrainerDispatch
{
    public static FBTrainerDispatch Instance { get; } = new();
    public Dictionary<(AreaCategory, string), int> Resets { get; } = [];

    public int GetResetCount(AreaCategory areaCategory, string npc_key) =>
        Resets.GetValueOrDefault((areaCategory, npc_key));
}
