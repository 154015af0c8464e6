using System.Numerics;

namespace Ember.Engine.Scenes;

/// <summary>The spatial half of a <see cref="Node"/>: its place, turn and size, relative to its parent and in the world.</summary>
public abstract class Transform : SceneObject
{
    const float Radians = MathF.PI / 180;

    Vector3 localPosition;
    Vector3 localEuler;
    Vector3 localScale = Vector3.One;
    Quaternion localRotation = Quaternion.Identity;
    Matrix4x4 world;
    bool isStale = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Degrees about x, y and z; z turns first.</summary>
    public Vector3 LocalEuler
    {
        get => localEuler;
        set
        {
            localEuler = value;
            localRotation = Quaternion.CreateFromYawPitchRoll(value.Y * Radians, value.X * Radians, value.Z * Radians);
            Invalidate();
        }
    }

    /// <summary>Degrees about z, counter-clockwise.</summary>
    public float Angle
    {
        get => localEuler.Z;
        set => LocalEuler = localEuler with { Z = value };
    }

    /// <summary>The local position in the plane; setting it keeps the depth.</summary>
    public Vector2 LocalXY
    {
        get => new(localPosition.X, localPosition.Y);
        set => LocalPosition = new(value, localPosition.Z);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Above?.ToLocal(value) ?? value;
    }

    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (isStale)
            {
                world = Matrix4x4.CreateScale(localScale);
                if (!localRotation.IsIdentity)
                    world *= Matrix4x4.CreateFromQuaternion(localRotation);
                world.Translation = localPosition;
                if (Above is { } above)
                    world *= above.WorldMatrix;
                isStale = false;
            }
            return ref world;
        }
    }

    private protected abstract Transform? Above { get; }

    public Vector3 ToWorld(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 ToLocal(Vector3 point) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(point, inverse) : point - Position;

    public void ResetTransform()
    {
        LocalPosition = LocalEuler = Vector3.Zero;
        LocalScale = Vector3.One;
    }

    internal void Invalidate()
    {
        // A stale node has only stale nodes below it, so the walk can stop here.
        if (isStale)
            return;
        isStale = true;
        InvalidateChildren();
    }

    private protected abstract void InvalidateChildren();
}
