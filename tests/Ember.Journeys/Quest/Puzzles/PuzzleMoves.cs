using Ember.Journeys.Harness;
using Ember.Journeys.Map;
using Ember.Server.Core;
using Ember.Server.Map;
using Ember.Server.Quest;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>The hearth hall of the first town, where the trials and the locked boxes stand.</summary>
static class PuzzleMoves
{
    public static readonly (int X, int Y) BoardAt = (184, 104);
    public static readonly (int X, int Y) AnimalBox = (196, 104);
    public static readonly (int X, int Y) NumberBox = (196, 112);

    public static void SeedInTheHall(Player player)
    {
        player.Get<StoryState>().Step = "2030";
        player.Place = new(190, 104, MapAreaType.TM_Wood, GameAreaType.In_WO_GYM_L1_Re, RoleDir.up);
    }
}
