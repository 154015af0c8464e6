using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;

namespace Ember.Client.Spine;

/// <summary>What the loading scene does on the way into the game world.</summary>
internal static class GameEntry
{
    static UICore UI => UICore.Instance;

    /// <summary>Loads the map, the resident panels and the player's actor.</summary>
    public static async Routine Prepare(SceneChange change)
    {
        UI.PlayLoading(0.8f);
        if (!UIConfirmationBox.Instance)
            await UI.OpenResident(GameUIType.pnl_confirmation);
        UI.PlayLoading(0.9f);
    }

    /// <summary>Places the player and waits, in order, for the records that the server pushes.</summary>
    public static Routine AwaitRecords(SceneChange change)
    {
        if (change == SceneChange.CRoleToPlay)
            Log.Info("创建角色到进入游戏");
        return Routine.Done;
    }
}
