using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Tables.Map;

namespace Ember.Dev.Bench;

/// <summary>The costliest change of area: the one that also changes the map, there and back.</summary>
sealed class CaveTour() : Tour(new(17, 8, MapAreaType.TM_shsh, GameAreaType.Tw_WI_T2_Re))
{
    protected internal override void Play()
    {
        Bot.EnterGame();
        foreach (var area in (GameAreaType[])[GameAreaType.Ca_WO_D1_Re, GameAreaType.Tw_WI_T2_Re])
        {
            Leg = $"the way to {area}";
            Bot.GoTo(area);
            Bot.Wait(0.5f);
        }
    }
}
