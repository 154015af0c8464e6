using System.Numerics;
using Ember.Engine.Drawing;

namespace Ember.Engine.Effects;

/// <summary>A ribbon along the way that its node has just come. The sprite's right edge is at the head.</summary>
public sealed class Trail : Renderer, IEffectPart
{
    readonly PathHistory path = new();
    bool isRecording;

    public Sprite? Sprite { get; set; }

    /// <summary>How long a point of the ribbon lasts: two seconds at most.</summary>
    public float Seconds { get; set; } = 0.3f;

    /// <summary>From head to tail, in the node's units.</summary>
    public float[] Width { get; set; } = [0.2f, 0];
    public Color[] Colors { get; set; } = [Color.White];
    public float[] Fade { get; set; } = [1, 0];

    /// <summary>Whether its effect counts as over while the ribbon still fades.</summary>
    public bool Lingers { get; set; }

    public float Length => Seconds;

    /// <summary>Only a stopped trail that is still fading counts, so that a trail never keeps its effect waiting.</summary>
    public bool IsPlaying => !Lingers && !isRecording && path.Count > 0 && AgeOf(0) < 1;

    public void Play()
    {
        path.Clear();
        isRecording = true;
    }

    public void Stop() => isRecording = false;

    public void Clear()
    {
        path.Clear();
        Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (!Effect.Governs(this))
            Play();
    }

    protected override void LateUpdate()
    {
        if (isRecording)
            path.Record(Node.Position);
    }

    protected override void Draw(DrawList list, in View view, int part)
    {
        list.Transform = Matrix4x4.Identity;
        (Vertex Left, Vertex Right) last = default;
        for (var i = 0; i < path.Count && (i == 0 || AgeOf(i - 1) < 1); i++)
        {
            var edge = EdgeAt(i, view);
            if (i > 0)
                list.Quad(Sprite?.Texture, edge.Right, last.Right, last.Left, edge.Left);
            last = edge;
        }
    }

    float AgeOf(int point) => MathF.Min((float)(Time.Now - path[point].Time) / Seconds, 1);

    (Vertex Left, Vertex Right) EdgeAt(int point, in View view)
    {
        var age = AgeOf(point);
        var centre = view.Project(path[point].Position, out var zoom);
        var along =
            view.Project(path[Math.Max(point - 1, 0)].Position)
            - view.Project(path[Math.Min(point + 1, path.Count - 1)].Position);
        var side =
            new Vector2(-along.Y, along.X) / MathF.Max(along.Length(), 1e-3f) * (Width.At(age) * WorldScale * zoom / 2);
        var color = (Color * Colors.At(age)).Faded(Fade.At(age));
        return (
            new(centre + side, DrawShapes.UV(new(1 - age, 1)), color),
            new(centre - side, DrawShapes.UV(new(1 - age, 0)), color)
        );
    }
}
