using System.Numerics;

namespace Ember.Engine.Effects;

/// <summary>The whole way of one particle.</summary>
/// <param name="Orbit">Radians a second around the centre, along an ellipse of the given proportions.</param>
internal readonly record struct Flight(
    Vector2 Start,
    Vector2 Velocity,
    Vector2 Gravity,
    float Drag,
    float Orbit,
    Vector2 Ellipse,
    float Wobble,
    float WobblePhase
)
{
    const float WobbleSpeed = 7;

    public Vector2 At(float age)
    {
        var position = Start + Velocity * (Drag > 0 ? (1 - MathF.Exp(-Drag * age)) / Drag : age);
        if (Orbit != 0)
            position = Vector2.Transform(position / Ellipse, Matrix3x2.CreateRotation(Orbit * age)) * Ellipse;
        if (Wobble != 0)
            position.X += Wobble * (MathF.Sin(WobblePhase + age * WobbleSpeed) - MathF.Sin(WobblePhase));
        return position + Gravity * (age * age / 2);
    }
}
