using Ember.Client.BattleView;
using Ember.Client.Data;
using Ember.Client.Items;
using Ember.Client.Map;
using Ember.Client.Net;
using Ember.Client.Quest;
using Ember.Client.UI;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;

namespace Ember.Client.Activities;

/// <summary>
/// The start-up chain: bundles, the asset-name index, the language, then everything that lives for the whole run. It
/// creates the managers of every room, so it lies in the top one; the scene's template finds it by name.
/// </summary>
public sealed class GlobleInitData : MonoSingleton<GlobleInitData>
{
    protected override void Awake()
    {
        LoadSceneManager.World = new GameEntry();
        Panel_Start.Link = new StartLink();
    }

    protected override void Start() => Run(StartUp());

    static Node LongLived(string name) => new(name) { OutlivesScene = true };

    static T LongLived<T>()
        where T : Component, new() => LongLived(typeof(T).Name).Add<T>();

    async Routine StartUp()
    {
        // The logo goes on the screen first: the chain begins in the frame after it, so the window is not left blank
        // while the tables are read.
        await Wait.Frame;
        LongLived<FDUtils>();
        await Wait.For(ABundleLoad.Instance.InitData);
        await Wait.For(FDABMapping.Instance.InitMapping);
        await Wait.For(UICore.Instance.LoadData);
        await Wait.Until(() => Launch.Instance);
        Launch.Instance!.Init();

        LongLived<AudioManager>();
        LongLived<QuestManager>().Init();
        Node.Add<FunctionOpen>().Init();
        LongLived<FishingMan>();
        LongLived<TimeGateMan>();
        LongLived<AchvMan>();
        var (coinDraw, diamondDraw) = (LongLived<GlobleCDTimerLDCoin>(), LongLived<GlobleCDTimerLDDiamond>());
        GlobleInfoDispatch.Stored = record =>
        {
            coinDraw.initTimer(record.coin_timer_over);
            diamondDraw.initTimer(record.diamond_timer_over);
        };
        LongLived<FruitTreeMan>();
        LongLived<MythLairs>();
        LongLived<BattleSkillManager>();
        LongLived<PlayerMoveQueue>();
        LongLived<NWDelayMan>();
        LongLived<CheckPlayerPosMan>();

        FixedData.AddTo(LongLived(nameof(FixedData)));

        var tools = LongLived("Tools");
        tools.Add<SensitiveWordsFilter>();
        tools.Add<GameLoadOver>();
        tools.Add<GlobleTips>();
        tools.Add<LocalDataMan>();
        tools.Add<GloblePopupTips>();
        tools.Add<GetAwardsManager>();
        tools.Add<GlobleFuLiTips>();
        tools.Add<CustomMotion>();
    }
}
