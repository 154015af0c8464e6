/*
 * Loads the stage first and the backdrop inside its callback, because the backdrop needs the stage
 * as its parent; the caller's action runs after both.
 */
namespace Ember.Client.BattleView;

public static class FightSceneLoading
{
    /// <summary>Builds the stage, and then puts the named backdrop behind it.</summary>
    public static void LoadFightScene(this LoadResourceManager loader, string bat_sence_name, Action action) =>
        loader.LoadObject(
            "BattleScenes",
            stage =>
                loader.LoadObject(
                    "BattleBG_" + bat_sence_name,
                    backdrop =>
                    {
                        backdrop.SetParent(stage);
                        backdrop.LocalPosition = default;
                        // The disc goes into the view template before action runs, so monsters
                        // added from there on carry it.
                        stage.Require<BattleScenes>().SetBatholithTexture(backdrop.Require<FightBG>().batholithTex);
                        action();
                    }
                )
        );
}
