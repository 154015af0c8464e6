/*
 * Carries a change of scene from the loading scene to its target in one routine. Start takes the
 * change that LoadSceneManager recorded before it began this scene. Drive then prepares the
 * target's panels or world, loads the target scene held back, lets the bar fill and only then
 * activates it. Changes into the game world get their work from LoadSceneManager.World, the front
 * scenes from PrepareFront.
 */
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Spine;

/// <summary>The driver of the loading scene: it prepares the target scene and lets it appear when all is ready.</summary>
public sealed class LoadSceneResource : Component
{
    public static bool bLoading { get; private set; }

    static UICore UI => UICore.Instance;

    protected override void Start() => Run(Drive(LoadSceneManager.Instance.currSChange));

    static async Routine Drive(SceneChange change)
    {
        bLoading = true;
        UI.DeleteAll();
        UI.ShowPanels(false);
        UI.PlayLoading(0.1f);

        var isEnterGame = change is SceneChange.CRoleToPlay or SceneChange.PlayToPlay or SceneChange.StartToPlay;
        if (isEnterGame)
            await LoadSceneManager.World!.Prepare(change);
        else if (change == SceneChange.Refused)
            UI.PlayLoading(0.5f);
        else
            await PrepareFront(
                change == SceneChange.LogoToStart ? GameUIType.Panel_Start : GameUIType.Panel_CreateRole
            );

        var load = SceneLoad.Begin(LoadSceneManager.Instance.toScene);
        // Holds the loaded scene back, so that records, bar and panels are finished before it
        // shows.
        load.AllowActivation = false;
        await Wait.Until(() => load.Progress >= SceneLoad.Ready);
        if (isEnterGame)
            await LoadSceneManager.World!.AwaitRecords(change);

        UI.PlayLoading(1);
        // PlayLoading only starts the bar's animation, so its end is awaited here.
        await Wait.Until(() => !UI.IsLdPlaying);
        Memory.Collect();
        await Wait.Seconds(0.1f);

        UI.ShowPanels(true);
        if (isEnterGame)
            GameLoadOver.Instance!.GameLoadOverHandler();
        UI.ShowLoading(false);
        load.AllowActivation = true;
        bLoading = false;
    }

    static async Routine PrepareFront(GameUIType panel)
    {
        await UI.OpenResident(GameUIType.pnl_confirmation);
        await UI.OpenResident(panel);
        UI.PlayLoading(0.8f);
    }
}
