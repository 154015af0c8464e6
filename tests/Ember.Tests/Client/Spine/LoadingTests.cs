/*
 * Exercises bundle loading, the panel root, the launch script and the timed waits on a
 * HeadlessHost whose frames the tests step by hand. The constructor puts the bundle loader, the
 * index and the resource manager on one node and steps until the index is filled, so each test
 * begins with loading ready. Panel tests take a new UICore from NewRoot. Loads and waits can
 * finish during a step, so the place of each assertion before or after Step is part of what is
 * tested.
 */
using Ember.Client.Net;
using Ember.Client.Spine.MyTool;
using Ember.Engine.Drawing;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Tests.Client.Spine;

/// <summary>The loaders and the panel root, over the game's own baked assets.</summary>
public sealed class LoadingTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly ABundleLoad bundles;
    readonly FDABMapping index;
    readonly LoadResourceManager resources;

    public LoadingTests()
    {
        GameClient.Register();
        var spine = new Node("Spine");
        (bundles, index, resources) = (
            spine.Add<ABundleLoad>(),
            spine.Add<FDABMapping>(),
            spine.Add<LoadResourceManager>()
        );
        // The index is started from the callback of InitData, so it begins only once the bundle
        // data is there.
        bundles.InitData(() => index.InitMapping(() => { }));
        host.StepUntil(index.isFillData);
    }

    public void Dispose() => host.Dispose();

    [Fact]
    public void ABundleIsCountedOnceForItselfAndOnceForEachLoadThatNeedsIt()
    {
        var panel = nameof(GameUIType.pnl_confirmation);
        var own = index.GetABundleName(ResType.prefab, panel)!;
        var needed = bundles.GetManifestsByABname(own)!.DependenciesOf(own)[0];
        var callbacks = new List<int>();

        // The same panel is asked for twice in one request, yet the callback runs once and reports
        // one loaded object.
        resources.LoadObject([panel, panel], loaded => callbacks.Add(loaded.Count));
        Assert.Empty(callbacks);
        host.Step(2);

        Assert.Equal([1], callbacks);
        // Each call returns the count left after it, and ToList runs them in order. The panel's
        // own bundle was held once, giving 0 and then -1; the needed one was held twice, giving 1,
        // 0 and -1.
        Assert.Equal(
            [0, -1, 1, 0, -1],
            ((string[])[own, own, needed, needed, needed])
                .Select(name => bundles.UnLoadAssetBundle(name, true))
                .ToList()
        );
    }

    [Fact]
    public void AListedPanelIsShownAgainAndOnlyShownPooledOnesAreCleared()
    {
        var ui = NewRoot();
        ui.LoadUI(GameUIType.Panel_HelpTips);
        ui.LoadUI(GameUIType.Panel_update_notice);
        Assert.True(ui.loadMask.Active);
        host.Step(2);
        var hidden = ui.FindPanelByName(nameof(GameUIType.Panel_HelpTips))!;
        hidden.Active = false;

        // At this point the notice is shown and the tips panel hidden. Clearing drops the shown
        // one, and the hidden one comes back as the same node, without another frame being
        // stepped.
        ui.ClearPanelPool();
        Node? reopened = null;
        ui.LoadUI(GameUIType.Panel_HelpTips, fl: panel => reopened = panel);

        Assert.Same(hidden, reopened);
        Assert.True(hidden.Active && !ui.loadMask.Active);
        Assert.Null(ui.FindPanelByName(nameof(GameUIType.Panel_update_notice)));
    }

    [Fact]
    public void AMissingPanelIsReportedAndBlocksNoInput()
    {
        var ui = NewRoot();

        ui.LoadUI((GameUIType)(-1));

        Assert.Single(host.TakeErrors());
        Assert.False(ui.loadMask.Active);
    }

    [Fact]
    public void TheLoadingScreenMarksItsFramesAsCoveredWhileItShows()
    {
        var ui = NewRoot();
        bool IsCovered() => Compositor.Current.Compose().IsCovered;
        Assert.False(IsCovered());

        ui.ShowLoading(true);
        Assert.True(IsCovered());

        ui.ShowLoading(false);
        Assert.False(IsCovered());
    }

    [Theory]
    [InlineData(400, false)]
    [InlineData(401, true)]
    public void OnlyASlowLinkShowsTheLoadingMark(long latency, bool isShown)
    {
        var mark = NewRoot().Node.GetInChildren<SyncLocLoading>()!;
        var picture = mark.Node.FindDeep("obj")!;
        // This is the one sample added, so the two cases fix the boundary: 400 still hides the
        // mark and 401 shows it.
        new Node("estimate").Add<NWDelayMan>().AddSample(latency);

        mark.NormalRequestShow();
        Assert.Equal(isShown, picture.Active);

        mark.CloseLoading();
        Assert.False(picture.Active);
    }

    [Fact]
    public void TheScriptsSetTheVersionAndTheirHookRunsEachFrame()
    {
        var launch = new Node("Launch").Add<ScriptHelp>().Node.Add<Launch>();
        var frames = 0;
        Launch.OnUpdate = () => frames++;

        launch.Init();
        host.Step(3);
        // The hook is static and would otherwise go on counting in frames stepped by later tests.
        Launch.OnUpdate = null;

        Assert.Equal(("1.7.6", "0", 3), (launch.Version, launch.RunId, frames));
    }

    [Fact]
    public void AWaitTimesOutOnceAndGoesWithItsScene()
    {
        var calls = new List<string>();
        LogicHelper.WaitUntil(() => true, () => calls.Add("at once"));
        LogicHelper.WaitForTimeOut(() => false, 0.5f, timedOut => calls.Add($"timed out: {timedOut}"));
        LogicHelper.WaitForSeconds(() => calls.Add("too late"), 1);
        // The first condition already holds, so its callback has run before any frame is stepped.
        Assert.Single(calls);

        // After 0.6 seconds the 0.5 second limit has passed, but the one-second wait has not.
        // Loading the scene drops that wait, while the one registered afterwards still runs.
        host.StepSeconds(0.6f);
        SceneLoad.Now(SceneName.Login);
        LogicHelper.WaitOneFrame(() => calls.Add("next scene"));
        host.StepSeconds(1);

        Assert.Equal(["at once", "timed out: True", "next scene"], calls);
    }

    UICore NewRoot()
    {
        var ui = host.Runtime.Assets.Require<Template>("UIRoot").Instantiate().Require<UICore>();
        host.Step();
        return ui;
    }
}
