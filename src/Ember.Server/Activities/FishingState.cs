using Ember.Protocol;
using Ember.Server.Storage;

namespace Ember.Server.Activities;

/// <summary>The catch of the cast in progress, until it is landed, fought or let go.</summary>
[SaveSection("FishingState")]
public sealed class FishingState
{
    [SaveName("Hooked")]
    public FishingResult? Hooked { get; set; }

    [SaveName("HookedId")]
    public string HookedId { get; set; } = "";

    public FishCatch? Current => Hooked is { } kind ? new(kind, HookedId) : null;

    public void Keep(FishCatch? hooked) => (Hooked, HookedId) = (hooked?.Kind, hooked?.Id ?? "");
}
