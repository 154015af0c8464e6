using Ember.Client.Data;
using Ember.Client.Map;
using Ember.Client.Monster;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Widgets;
using static Ember.Client.Map.MapPlayerDispatch;

namespace Ember.Client.Activities;

/// <summary>What the loading scene does on the way into the game world.</summary>
internal sealed class GameEntry : IWorldEntry
{
    static UICore UI => UICore.Instance;
    static LoadResourceManager Resources => LoadResourceManager.Instance;

    /// <summary>Loads the map, the resident panels and the player's actor.</summary>
    public async Routine Prepare(SceneChange change)
    {
        QuestBase.ForgetScene();
        Canvas.Current.Typeface.Preload();
        if (!MapManager.Instance)
            await Resources.LoadObject("MapStage");
        await Resources.LoadMapByAName(map_type);
        FruitTreeMan.Instance.ShowOrDestroyFruitTree();
        MythLairs.Instance.ShowMyths();
        UI.PlayLoading(0.8f);

        await OpenPanels(change);
        RoleCameraControl.Instance.Detach();
        PlayerControl.Instance?.Node.DestroyNow();
        await Wait.For<Node>(done => Resources.LoadPlayer((PlayerType)RoleDispatch.Instance.gender, done));
        UI.PlayLoading(0.9f);
    }

    /// <summary>
    /// Takes the people of the area off the map as the world is left for a new entry, such as at the end of a re-login.
    /// A trainer might else walk up to the player whom the entry replaces, into the battle system that goes with the
    /// old world; and it must happen now, before the records of the new entry bring the new people on. A challenge
    /// under way goes too, or no trainer would challenge again.
    /// </summary>
    public void Leave()
    {
        if (RoleManager.Instance)
            RoleManager.Instance.DestroyAreaNPC();
        MapNPCDispatch.Instance.isNPCDialogRequest = false;
    }

    /// <summary>Places the player and waits, in order, for the records that the server pushes.</summary>
    public async Routine AwaitRecords(SceneChange change)
    {
        if (change == SceneChange.CRoleToPlay)
            Log.Info("创建角色到进入游戏");
        PlacePlayer(PlayerControl.Instance);

        await Wait.Until(() => MainQuestDispatch.QuestMain.quest_id != null);
        Panel_Main.Instance?.SetAreaName();
        Panel_QuestTips.Instance?.SetLabQuestInfo();
        WildMonsterDispatch.Instance.ShowWildMon();
        Arrivals.ShowAreaLook();

        await Wait.Until(() => GlobleInfoDispatch.Instance.globleInfoBean != null);
        RestoreDispatch.Instance.AutoHP_PPRequest();

        await Wait.Until(() => MapNPCDispatch.Instance.isLoaded && MapDataDispatch.Instance.isLoaded);
        MapNPCDispatch.Instance.isLoaded = MapDataDispatch.Instance.isLoaded = false;
        GlobleInfoDispatch.Instance.InitUsingPanel();
    }

    /// <summary>Sets off what the tile under the player does once the world shows, and names the area.</summary>
    public void Settle()
    {
        if (PlayerControl.Instance is { } player)
        {
            MapManager.Instance.PlayShuihuaEffect(player.tX, player.tY, player);
            MapManager.Instance.CheckStoryUnderPlayer();
        }
        else
            Log.Error("刚进入游戏PlayerControl.Instance NUll，暂时不需要处理，因为切换场景不为NULL就可以");

        EventManager.TriggerEvent(MOEvent.SET_AREA, PlayerPlace.area_type);
        GlobleFuLiTips.InitTipsData();
        // The leaderboard's button opens by the server's date.
        GCommonDispatch.Instance.RequestSysDate();
    }

    static async Routine OpenPanels(SceneChange change)
    {
        await UI.OpenResident(GameUIType.Panel_Money);
        await UI.OpenResident(GameUIType.Panel_Main);
        if (change == SceneChange.CRoleToPlay)
        {
            Log.Info("初次加载进入游戏教程");
            await UI.OpenResident(GameUIType.Panel_TutorialOpreation);
        }
        if (!UIConfirmationBox.Instance)
            await UI.OpenResident(GameUIType.pnl_confirmation);
        await UI.OpenResident(GameUIType.Panel_MiniWindowsTips);
        await UI.OpenResident(GameUIType.Panel_GetAwards);
        await UI.OpenResident(GameUIType.pnl_dialog);
        await UI.OpenResident(GameUIType.Panel_Control);
    }

    static void PlacePlayer(PlayerControl player)
    {
        MapRecordDispatch.Instance.ShowRoleReflection();
        player.ChangeMoveLayer(in_layer);
        player.SetRolePoint(location_x, location_y);
        player.SetDirection(direction);
        player.TakeUp(play_state);
        player.initPlayGrassEffect();
        player.isPlayer = true;
        RoleCameraControl.Instance.RestoreParent();
    }
}
