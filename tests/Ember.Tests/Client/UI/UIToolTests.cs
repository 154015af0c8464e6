/*
 * Checks the UI helpers for timed motions, render order, area lists and the developer overlay.
 * Motions and the overlay advance only as Step runs host frames. At 60 frames a second a motion of
 * 0.25 seconds takes 15 frames, so the 30 stepped here go well past its end.
 */
using System.Numerics;
using Ember.Client.UI;
using Ember.Engine;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Tests.Client.UI;

public sealed class UIToolTests : IDisposable
{
    readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void AMotionBeginsNextFrameEndsExactlyAndIsSilencedByStopAll()
    {
        var (motion, node, calls) = (new Node("motion").Add<CustomMotion>(), new Node("target"), 0);
        motion.TPos(node, 0.25f, new(10, 0, 0), () => calls++);
        Assert.Equal(Vector3.Zero, node.LocalPosition);
        Step(30);
        Assert.Equal((new Vector3(10, 0, 0), 1), (node.LocalPosition, calls));

        // The node still ends at zero after StopAll, but the callback does not run and the count
        // stays 1.
        motion.MoveAndLookAt(node, Vector3.Zero, Vector3.UnitX, 0.25f, () => calls++);
        motion.StopAll();
        Step(30);
        Assert.Equal((Vector3.Zero, Vector3.Zero, 1), (node.LocalPosition, node.LocalEuler, calls));
    }

    [Fact]
    public void APathEndsAtItsLastPointFacingTheTarget()
    {
        var node = new Node("camera");
        new Node("motion")
            .Add<CustomMotion>()
            .LinearPathAndLookAt(node, [new(1, 0, 0), new(1, 2, 0)], new(4, 6, 0), 0.25f);
        Step(30);
        // From the last point (1, 2, 0) to the target is (3, 4, 0), of length 5. One unit along it
        // ends at (1.6, 2.8, 0), where the node's forward axis must point.
        Assert.InRange(Vector3.Distance(new(1.6f, 2.8f, 0), node.ToWorld(Vector3.UnitZ)), 0, 0.001f);
    }

    [Fact]
    public void ARenderOrderTreeAddsUpItsDepths()
    {
        var root = new Node("root");
        Panel[] panels =
        [
            new Node("a", root).Add(new Panel { Depth = 1 }),
            new Node("b", root).Add(new Panel { Depth = 2 }),
        ];
        UnifiedChange.AddRenderQCtrlAuto(root);

        var place = 3000;
        root.Require<RenderQCtrl>().Arrange(ref place);
        Assert.Equal([3002, 3004], panels.Select(panel => panel.Depth));
    }

    /// <summary>
    /// The lone 9999 is kept, the empty part is skipped, 1-2 becomes 1 and 2, the range 9000-9999
    /// adds nothing, and the repeated 1 stays.
    /// </summary>
    [Fact]
    public void AreaRangesKeepTheirOrderAndOnlyRangesAreSifted() =>
        Assert.Equal([9999, 1, 2, 1], UnifiedChange.GetGameAreas("9999##1-2#9000-9999#1").Select(area => (int)area));

    [Fact]
    public void TheDeveloperOverlayCountsFramesAndStartsItsLogAfresh()
    {
        var file = DataPaths.PlatformPath + "OutLog.txt";
        Directory.CreateDirectory(DataPaths.PlatformPath);
        // The old text is there so that StartsWith proves the log was replaced and not appended
        // to.
        File.WriteAllText(file, "an earlier run");
        GameClient.Register();
        var overlay = Runtime.Current.Assets.Find<Template>(nameof(DevTest))!.Instantiate().Require<DevTest>();
        overlay.isShowFPS = overlay.isUseAndroidLog = true;
        Step(1);
        Log.Info("hello");
        Step(40);

        Assert.StartsWith("hello" + Environment.NewLine + "   at ", File.ReadAllText(file));
        Assert.Equal("60.00", overlay.Node.GetInChildren<Label>()!.Text);
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            host.Step();
    }
}
