/*
 * Follows the light mask of the hall through login, a way out and in, and a won battle.
 * StepOutAndIn is run before the battle and after it, so the scale is checked on a fresh entry
 * both times. Darkness finds the mask anew on each read.
 */
using Ember.Client.Map;
using Ember.Client.Quest;
using Ember.Engine.Effects;
using Ember.Journeys.Battle;
using Ember.Journeys.Map;
using Ember.Journeys.Quest;
using Ember.Server.Core;
using Ember.Server.Quest;
using Ember.Tables.Map;
using Ember.Tables.Quest;

namespace Ember.Journeys.Map;

/// <summary>While its Warden waits in it, the Dim Hall of Ochre Wells is dark, and a beaten pupil widens the light.</summary>
sealed class DarkHouseJourney() : ExplorerJourney(new(257, 68, MapAreaType.TM_Soil, GameAreaType.In_SO_GYM_L1_Re))
{
    static LightMask Darkness => LightMaskCtrl.Instance.Node.Require<LightMask>();

    protected internal override void Seed(Player player)
    {
        base.Seed(player);
        player.Get<StoryState>().Step = "2156";
    }

    protected internal override void Play()
    {
        Bot.EnterGame();
        Bot.Shot("dark_house");
        Check.That(Darkness.Enabled, "the Hall is dark at login");
        StepOutAndIn();
        // The scale with nobody beaten yet, which CheckWidenedOnce takes as its starting point.
        Check.Equal(4.5f, LightMaskCtrl.Instance.scale);

        // Tamp watches the carpet from the right.
        Bot.WalkTo(257, 71);
        Bot.ReadDialog();
        Bot.WaitForBattle();
        Bot.Shot("dark_house_battle", after: 2);
        Check.That(Bot.FightToTheEnd());
        Bot.RegainControl();
        Bot.Shot("dark_house_won", after: 1);
        CheckWidenedOnce();
        StepOutAndIn();
        CheckWidenedOnce();
    }

    void StepOutAndIn()
    {
        Bot.GoTo(GameAreaType.Tw_SO_T1_Re);
        Check.That(!Darkness.Enabled, "it is light outside");
        Bot.GoTo(GameAreaType.In_SO_GYM_L1_Re);
        Check.That(Darkness.Enabled, "it is dark inside");
    }

    /// <summary>
    /// The scale falls as the light widens: one step takes it from 4.5 to about 4.071. The second
    /// call comes after leaving and returning, where a step that was lost would give 4.5, and one
    /// applied twice about 3.643.
    /// </summary>
    static void CheckWidenedOnce() =>
        Check.That(
            Darkness.Enabled && Math.Abs(LightMaskCtrl.Instance.scale - (4.5 - 3.0 / 7)) < 0.001,
            $"the light is one step wider, at a scale of {LightMaskCtrl.Instance.scale}"
        );
}
