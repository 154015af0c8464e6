namespace Ember.Engine;

/// <summary>The game clock, which moves once a frame.</summary>
public static class Time
{
    public const float FixedDelta = 0.02f;

    /// <summary>Seconds since the start.</summary>
    public static double Now => Runtime.Current.Now;

    /// <summary>Seconds since the last frame.</summary>
    public static float Delta => Runtime.Current.Delta;

    public static long Frame => Runtime.Current.Frame;

    /// <summary>The device's calendar time.</summary>
    public static DateTime Local => Runtime.Current.Device.Clock.GetLocalNow().DateTime;
}
