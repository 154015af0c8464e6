namespace Ember.Engine.Platform;

/// <summary>Runs the engine on a stepped clock without a window. An error in the log fails the step that wrote it.</summary>
public sealed class HeadlessHost : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    readonly List<string> errors = [];
    readonly DirectoryInfo? scratch;

    /// <summary>Without a device it makes a seeded, English one with an empty data folder of its own.</summary>
    public HeadlessHost(Device? device = null)
    {
        Log.Written += Record;
        if (device is null)
        {
            scratch = Directory.CreateTempSubdirectory("ember-");
            device = new()
            {
                DataFolder = scratch.FullName,
                Language = "en",
                Seed = 1,
                IsStepped = true,
            };
        }
        Runtime = new(device);
    }

    public Runtime Runtime { get; }

    /// <summary>Turn it off to provoke errors, then read them with <see cref="TakeErrors"/>.</summary>
    public bool FailOnError { get; set; } = true;

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            Runtime.Step(FrameSeconds);
            if (FailOnError && errors.Count > 0)
                throw new InvalidOperationException("The game logged an error:\n" + string.Join('\n', TakeErrors()));
        }
    }

    public void StepSeconds(float seconds) => Step((int)MathF.Round(seconds / FrameSeconds));

    public void StepUntil(Func<bool> condition, float seconds = 30)
    {
        for (var limit = Runtime.Now + seconds; !condition(); Step())
            if (Runtime.Now > limit)
                throw new TimeoutException($"Still waiting after {seconds} game seconds");
    }

    public string[] TakeErrors()
    {
        string[] taken = [.. errors];
        errors.Clear();
        return taken;
    }

    public void Dispose()
    {
        Runtime.Dispose();
        Log.Written -= Record;
        scratch?.Delete(recursive: true);
    }

    void Record(LogLevel level, string text)
    {
        if (level == LogLevel.Error)
            errors.Add(text);
    }
}
