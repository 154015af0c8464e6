using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.UI;
using Ember.Engine;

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
        if (PlayerControl.Instance is { } player)
        {
            MapManager.Instance.PlayShuihuaEffect(player.tX, player.tY, player);
            MapManager.Instance.CheckStoryUnderPlayer();
        }
        else
            Log.Error("刚进入游戏PlayerControl.Instance NUll，暂时不需要处理，因为切换场景不为NULL就可以");

        EventManager.TriggerEvent(MOEvent.SET_AREA, PlayerPlace.area_type);
    }
}
