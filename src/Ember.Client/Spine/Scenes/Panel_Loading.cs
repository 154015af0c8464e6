using Ember.Engine;
using Ember.Engine.Drawing;
using Ember.Engine.Routines;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;
using Ember.Engine.Widgets;

namespace Ember.Client.Spine;

/// <summary>The screen with the progress bar that covers a change of scene or map.</summary>
public sealed class Panel_Loading : Component
{
    const float StepTime = 0.006f;
    const float Step = 0.01f;

    [Bind]
    public Bar loadingCount = null!;

    Routine? animation;

    public bool isPlaying => animation is { IsRunning: true };
    public bool bUse => Node.Active;

    public void Show(bool bShow)
    {
        Node.Active = bShow;
        if (bShow)
            SetValue(0);
    }

    public void SetValue(float v) => loadingCount.Value = v;

    protected override void OnEnable() => Compositor.Current.IsCovered = true;

    protected override void OnDisable() => Compositor.Current.IsCovered = false;

    public void PlayLoading(float v)
    {
        animation?.Stop();
        animation = Run(Advance(v));
    }

    // A step is shorter than a frame, so a frame takes as many steps as fit into it.
    async Routine Advance(float target)
    {
        while (loadingCount.Value < target)
        {
            await Wait.Seconds(StepTime);
            SetValue(Math.Min(target, loadingCount.Value + Step * MathF.Max(1, MathF.Round(Time.Delta / StepTime))));
        }
    }
}
