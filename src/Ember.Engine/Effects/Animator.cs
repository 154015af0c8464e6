/*
 * Plays tracks of keyframes on nodes found by name from its own. Play finds the targets, sets the
 * clock and poses them at once; Update then advances the clock and poses them again until the time
 * is up or a loop is stopped. An Effect above the node takes over starting it, and otherwise it
 * plays when enabled.
 */
using System.Numerics;
using Ember.Engine.Drawing;
using Ember.Engine.Scenes;

namespace Ember.Engine.Effects;

/// <summary>Moves its node, and nodes below it, through keyframes.</summary>
public sealed class Animator : Component, IEffectPart
{
    /// <summary>
    /// Runs parallel to Tracks: the node at an index is moved by the track at that index.
    /// </summary>
    Node[] targets = [];
    float time;
    bool isStopping;

    public Track[] Tracks { get; set; } = [];
    public float Duration { get; set; } = 1;
    public float Delay { get; set; }
    public bool Loop { get; set; }

    public float Length => Delay + Duration;
    public bool IsPlaying { get; private set; }

    public void Play()
    {
        // Nodes are looked up again only when the number of tracks differs from that of the
        // targets. A missing node throws before the playing state changes.
        if (targets.Length != Tracks.Length)
            targets = Array.ConvertAll(
                Tracks,
                track =>
                    Node.Find(track.Node)
                    ?? throw new KeyNotFoundException($"{Node.Path} has no '{track.Node}' to animate")
            );
        (time, IsPlaying, isStopping) = (-Delay, true, false);
        Pose();
    }

    /// <summary>A loop ends where it is; a single play runs to its end.</summary>
    public void Stop() => isStopping = Loop;

    /// <summary>
    /// The nodes keep the pose they last had.
    /// </summary>
    public void Clear() => IsPlaying = false;

    protected override void OnEnable()
    {
        if (!Effect.Governs(this))
            Play();
    }

    protected override void OnDisable() => Clear();

    protected override void Update()
    {
        if (!IsPlaying)
            return;
        time += Time.Delta;
        // Only the time past the delay wraps, so a delay is waited out once per Play: with a
        // duration of 2, a time of 2.3 becomes 0.3.
        if (Loop && time >= Duration)
            time %= Duration;
        // The pose still follows in the update that ends the play, so a single play is posed at or
        // past its duration and does not stop just short of its end.
        IsPlaying = time < Duration && !isStopping;
        Pose();
    }

    static void Set(Node node, TrackProperty property, float value)
    {
        switch (property)
        {
            case TrackProperty.X or TrackProperty.Y or TrackProperty.Z:
                // The difference serves as the element's index, which relies on X, Y and Z being
                // consecutive in the enum.
                node.LocalPosition = node.LocalPosition.WithElement(property - TrackProperty.X, value);
                break;
            case TrackProperty.Scale:
                node.LocalScale = new(value, value, 1);
                break;
            case TrackProperty.ScaleX or TrackProperty.ScaleY:
                node.LocalScale = node.LocalScale.WithElement(property - TrackProperty.ScaleX, value);
                break;
            case TrackProperty.Angle:
                node.Angle = value;
                break;
            case TrackProperty.Alpha:
                node.Require<IFading>().Alpha = value;
                break;
            case TrackProperty.Active:
                node.Active = value > 0.5f;
                break;
        }
    }

    void Pose()
    {
        for (var i = 0; i < Tracks.Length; i++)
            Set(targets[i], Tracks[i].Property, Tracks[i].At(time, Duration));
    }
}
