using Ember.Client.UI;

namespace Ember.Client.Spine;

/// <summary>The last steps of every change into the game world.</summary>
public sealed class GameLoadOver : UISingleton<GameLoadOver>
{
    public void GameLoadOverHandler()
    {
        Panel_PlayerInfo.Instance?.RefreshBackLeavePos();
        GlobleTips.Instance!.InitTipsData();

        // The world that an entry anew replaces may have taken the controls, for a challenge or a battle that went with it.
        if (LoadSceneManager.Instance.currSChange == SceneChange.PlayToPlay)
            UICore.Instance.AllowControl();
        LoadSceneManager.World!.Settle();
    }
}
