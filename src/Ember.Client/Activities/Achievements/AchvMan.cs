using Ember.Client.UI;
using Ember.Engine;
using Ember.Protocol;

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

    /// <summary>Progress that another feature's messages carry. The game keeps no list of achievements yet.</summary>
    public static void AchvProgressUpd(MsgFormart message) =>
        Log.Info($"Achievement progress of {(message.message?.Count ?? 0) / 2} achievements, kept by no list yet");
}
