using Ember.Engine;

namespace Ember.Client.Spine;

/// <summary>Starts the change into the game world once the role's place is known.</summary>
public static class EnterGameHander
{
    public static bool isLoadRoleMapInfo { get; set; }

    public static void isReadyEnterGame()
    {
        if (!isLoadRoleMapInfo)
            Log.Info("进入游戏失败");
        else if (Panel_Start.Instance is { } start)
            start.EnterGame();
        else
        {
            Log.Info("新创建角色进入游戏");
            LoadSceneManager.Instance.LoadSceneByName(SceneName.GamePlay);
        }
    }
}
