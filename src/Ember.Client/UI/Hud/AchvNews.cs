using Ember.Engine;
using Ember.Protocol;

namespace Ember.Client.UI;

/// <summary>
/// Where the rooms below the achievements hand on what the server says of them, and ask for the banner. The
/// achievements fill these in when they wake.
/// </summary>
public static class AchvNews
{
    /// <summary>Pairs of achievement id and progress, 0 for one completed.</summary>
    public static Action<List<string>> Progressed { get; set; } = _ => { };

    /// <summary>Shows the banner of newly completed achievements, when the map allows it.</summary>
    public static Action LoadBanner { get; set; } = () => { };

    /// <summary>Whether the banner is up over the map.</summary>
    public static Func<bool> IsAnnouncing { get; set; } = () => false;

    /// <summary>Whether a completed achievement waits for its reward to be claimed.</summary>
    public static Func<bool> RewardWaiting { get; set; } = () => false;

    /// <summary>The handler of the progress that another feature's message carries.</summary>
    public static void Carried(MsgFormart push)
    {
        if (push.command == AchvProtocol.AchvRefresh_Succeed)
            Progressed(push.message ?? []);
        else
            Log.Info("AchvRefreshInvalidMessage");
    }
}
