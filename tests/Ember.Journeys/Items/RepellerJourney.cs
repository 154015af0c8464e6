/*
 * Uses one of two repellers, paces within the grass, and logs in again halfway to see that the
 * remaining steps were kept.
 */
using Ember.Client.Map;
using Ember.Journeys.Map;
using Ember.Journeys.Monster;
using Ember.Server.Core;
using Ember.Server.Items;
using Ember.Server.Map;
using Ember.Tables.Map;
using static Ember.Journeys.Items.BagMoves;

namespace Ember.Journeys.Items;

/// <summary>A repeller keeps the tall grass still for its hundred steps, across a new login.</summary>
sealed class RepellerJourney : Journey
{
    const string Repeller = "6_25";

    protected internal override void Seed(Player player)
    {
        player.Grant(Repeller, 2);
        player.Place = new(82, 42, MapAreaType.TM_Wood, GameAreaType.Tw_WO_T2_Re);
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        // Spots must be seen first, or their later absence would prove nothing.
        Bot.WaitUntil(() => WildMonsterDispatch.Instance.ShownSpots.Any());
        Bot.UseItem(Repeller);
        Bot.WaitUntil(() => Held(Repeller) == 1);
        Pace(40);
        Bot.Shot("bag-repeller");
        Restart(Later);
    }

    void Later()
    {
        Bot.EnterGame();
        // 100 - 40 = 60 steps remain.
        Check.Equal("60", Bot.TextOf("usingItems/count"));
        // After 58 more, two remain and the grass must still be quiet; the next two end the
        // effect.
        Pace(58);
        Check.That(!WildMonsterDispatch.Instance.ShownSpots.Any());
        Pace(2);
        Bot.WaitForTip("k150000");
        Bot.WaitUntil(() => WildMonsterDispatch.Instance.ShownSpots.Any());
        Check.That(!Bot.Sees("usingItems/count"));
    }

    /// <summary>
    /// Starts from x 82 and alternates 81 and 82, one tile a step. Even counts end on 82, so the
    /// next call again begins with a real step.
    /// </summary>
    void Pace(int steps)
    {
        for (var step = 0; step < steps; step++)
            Bot.WalkTo(step % 2 == 0 ? 81 : 82, 42);
    }
}
