using Ember.Client.Data;

namespace Ember.Client.UI;

/// <summary>The nine badges, of which as many are lit as the player holds.</summary>
public sealed class UIShowBadges : Showcase
{
    public void ShowBadgesData(int badgeNum) =>
        Show(
            FDUtils
                .badgaList.Select(FDUtils.GetReward)
                .Select((badge, index) => (badge.icon, badge.name, index < badgeNum))
        );
}
