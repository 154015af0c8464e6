/*
 * Turns the ids of the mythical monsters into pictures and names through GetReward, and hands them
 * to Show.
 */
using Ember.Client.Data;

namespace Ember.Client.UI;

/// <summary>Every mythical monster, unlit.</summary>
public sealed class UIShowDefedMyths : Showcase
{
    public void ShowMythsData() =>
        Show(
            FixedDataMonster
                .Instance.GetMythIds()
                .Select(FDUtils.GetReward)
                .Select(myth => (myth.icon, myth.name, false))
        );
}
