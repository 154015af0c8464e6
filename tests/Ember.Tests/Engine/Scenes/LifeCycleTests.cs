/*
 * Tests the order in which components get their calls, and what destruction, exceptions, scene
 * changes and reparenting do to nodes. Recorder components write each call with their node's name
 * into one shared list, and Take joins that list into a string and empties it, so each comparison
 * covers only the calls since the previous one. Awake and Enable are recorded as soon as they are
 * due, the others while the host steps.
 */
using System.Numerics;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;

namespace Ember.Tests.Engine.Scenes;

public sealed class LifeCycleTests : IDisposable
{
    readonly HeadlessHost host = new();
    readonly List<string> calls = [];

    public void Dispose() => host.Dispose();

    [Fact]
    public void ComponentsWakeAtOnceAndStartInCreationOrderBeforeTheirFirstFrame()
    {
        // An inactive node's component still wakes at once; only Enable waits for activation. So b
        // is enabled before a, yet a starts first, as it was created first.
        var hidden = new Node("a") { Active = false };
        Spy(hidden);
        Spy(new Node("b"));
        hidden.Active = true;
        Assert.Equal("a.Awake b.Awake b.Enable a.Enable", Take());

        host.Step();
        Assert.Equal("a.Start b.Start a.Update b.Update a.Late b.Late", Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenTestsAsAbsent()
    {
        var parent = new Node("parent");
        var child = Spy(new Node("child", parent));
        host.Step();
        Take();

        parent.Destroy();
        // A destroyed node's component still counts as present, and gets one more Update and
        // LateUpdate, until the frame ends.
        Assert.True(child);
        host.Step();
        Assert.Equal("child.Update child.Late child.Disable child.Destroy", Take());
        Assert.False(child);
        Assert.False(parent);
        Assert.Null(Component.FindLive<Recorder>());
    }

    [Fact]
    public void AnExceptionIsLoggedAndTheFrameGoesOn()
    {
        Spy(new Node("a")).Throws = true;
        Spy(new Node("b"));

        // The host reports the logged error by throwing, but only after the frame has run through,
        // so the later calls are already recorded.
        var failure = Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Contains("broken", failure.Message);
        Assert.EndsWith("b.Update a.Late b.Late", Take());
    }

    [Fact]
    public void AHeldSceneReplacesAllButTheKeptRootsWhenReleased()
    {
        var (kept, lost) = (new Node("kept") { OutlivesScene = true }, new Node("lost"));
        var load = SceneLoad.Begin("Login");
        load.AllowActivation = false;
        // However many frames pass, a held load stays at Ready and the old scene stays alive; one
        // step after the release swaps them.
        host.Step(5);
        Assert.Equal((SceneLoad.Ready, true), (load.Progress, (bool)lost));

        load.AllowActivation = true;
        host.Step();
        Assert.Equal(("Login", true, false), (SceneLoad.ActiveScene, (bool)kept, (bool)lost));
    }

    [Fact]
    public void WorldPositionsFollowAParentThatMovesTurnsAndScales()
    {
        var parent = new Node("parent") { LocalPosition = new(10, 0, 0) };
        var child = new Node("child", parent) { LocalPosition = new(1, 0, 0) };
        Assert.Equal(new(11, 0, 0), child.Position);

        (parent.Angle, parent.LocalScale) = (90, new(2));
        // The child's offset (1, 0) is doubled to (2, 0), turned by 90 degrees to (0, 2) and moved
        // by 10 to (10, 2). Without a parent, its local position is that world position.
        child.SetParent(null, keepWorldPosition: true);
        Assert.True(Vector3.Distance(new(10, 2, 0), child.LocalPosition) < 1e-4);
    }

    Recorder Spy(Node node) => node.Add(new Recorder(calls));

    string Take()
    {
        var taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    sealed class Recorder(List<string> calls) : Component
    {
        public bool Throws;

        protected override void Awake() => Note("Awake");

        protected override void OnEnable() => Note("Enable");

        protected override void Start() => Note("Start");

        /// <summary>
        /// The exception leaves while the argument is being evaluated, so a failing Update is not
        /// recorded.
        /// </summary>
        protected override void Update() => Note(Throws ? throw new IOException("broken") : "Update");

        protected override void LateUpdate() => Note("Late");

        protected override void OnDisable() => Note("Disable");

        protected override void OnDestroy() => Note("Destroy");

        void Note(string call) => calls.Add($"{Node.Name}.{call}");
    }
}
