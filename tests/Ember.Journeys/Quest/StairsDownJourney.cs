using Ember.Client.Map;
using Ember.Engine.Platform;
using Ember.Journeys.Map;
using Ember.Journeys.UI;
using Ember.Server.Role;
using Ember.Tables.Map;

namespace Ember.Journeys.Quest;

/// <summary>
/// A new trainer goes downstairs as a person does: holding the key down the stairs, then pressing keys while the sister
/// comes over. The scene plays once, her first line writes itself out once, and the player stays where she found them.
/// </summary>
sealed class StairsDownJourney : Journey
{
    protected internal override NewRole? Role => null;

    protected internal override void Play()
    {
        Bot.CreateRole();
        Bot.WalkTo(177, 14);
        Bot.Hold(Key.Up, () => Bot.WaitUntil(() => MapPlayerDispatch.area_type == GameAreaType.In_WO_T1_H1_L1));
        var foot = (PlayerControl.Instance.tX, PlayerControl.Instance.tY);
        for (var press = 0; !Bot.CanTap(DialogMoves.Next); press++)
        {
            Check.That(press < 200, "the sister speaks");
            Bot.Press(press % 4 == 0 ? Key.Ok : Key.Down);
        }

        Check.Equal(foot, (PlayerControl.Instance.tX, PlayerControl.Instance.tY));
        Bot.ReadDialog();
        Bot.RegainControl();
        Bot.Wait(2);
        Check.That(!Bot.CanTap(DialogMoves.Next), "the scene does not begin again");
    }
}
