using Ember.Client.Map;
using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>Fishing from the shore. No water can be fished yet.</summary>
public sealed class FishingMan : MonoSingleton<FishingMan>
{
    public bool IsAllowFishing(PlayerControl player) => false;

    protected override void Awake() => MapActivities.AllowsFishing = player => Instance.IsAllowFishing(player);
}
