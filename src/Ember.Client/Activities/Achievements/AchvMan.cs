using Ember.Client.UI;

namespace Ember.Client.Activities;

/// <summary>What the HUD needs to know of the player's achievements.</summary>
public static class AchvMan
{
    /// <summary>An achievement is complete and its reward not yet claimed.</summary>
    public static bool UnReceiveReward
    {
        get => GlobleTips.AchvRewardWaiting;
        set => GlobleTips.AchvRewardWaiting = value;
    }
}
