namespace Ember.Client.Spine;

/// <summary>The last steps of every change into the game world.</summary>
public sealed class GameLoadOver : UISingleton<GameLoadOver>
{
    /// <summary>What the HUD refreshes on each arrival: the way back and the hint marks. The HUD fills it in.</summary>
    public static Action? RefreshHud { get; set; }

    public void GameLoadOverHandler()
    {
        RefreshHud?.Invoke();

        // The world that an entry anew replaces may have taken the controls, for a challenge or a battle that went with it.
        if (LoadSceneManager.Instance.currSChange == SceneChange.PlayToPlay)
            UICore.Instance.AllowControl();
        LoadSceneManager.World!.Settle();
    }
}
