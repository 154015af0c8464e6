using Ember.Engine;

namespace Ember.Client.Map;

/// <summary>Turns its sails for as long as it plays.</summary>
public sealed class Windmill : MapAnimBase
{
    const float StepSeconds = 0.0166f;

    /// <summary>Degrees a step.</summary>
    public float speed = -5;

    protected override void Update()
    {
        if (isPlaying)
            Node.Angle = (Node.Angle + speed * Time.Delta / StepSeconds) % 360;
    }
}
