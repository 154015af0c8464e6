using System.Numerics;
using Ember.Engine.Platform;
using Ember.Engine.Scenes;
using Ember.Engine.Templates;

namespace Ember.Engine.Widgets;

/// <summary>A value from 0 to 1 that the player sets by pressing or dragging along a bar.</summary>
public sealed class Slider : Hitbox
{
    [Bind]
    public Image Fill = null!;

    [Bind]
    public Node Knob = null!;

    /// <summary>The number of equal steps from 0 to 1; 0 slides freely.</summary>
    public int Steps { get; set; }

    /// <summary>Called when the player changes it; setting <see cref="Value"/> calls nothing.</summary>
    public Action<float>? Changed { get; set; }

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(Steps > 0 ? MathF.Round(value * Steps) / Steps : value, 0, 1);
            if (IsLive)
                Show();
        }
    }

    protected internal override bool TakesDrags => true;

    protected override void OnEnable() => Show();

    // The fill has its final size only when every widget is awake.
    protected override void Start() => Show();

    protected internal override void Press(bool isDown)
    {
        if (isDown)
            FollowPointer();
        base.Press(isDown);
    }

    protected internal override void Drag(Vector2 movement)
    {
        FollowPointer();
        base.Drag(movement);
    }

    void FollowPointer()
    {
        var (track, before) = (Fill.WorldRect, Value);
        Value = (Input.Pointer.X - track.X) / Math.Max(track.Width, 1);
        if (Value != before)
            Changed?.Invoke(Value);
    }

    void Show()
    {
        var track = Bounds.InParent(Fill.Node);
        Fill.FillAmount = Value;
        Knob.LocalXY = Knob.LocalXY with { X = track.X + track.Width * Value };
    }
}
