using System.Text.Json;

namespace Ember.Journeys.Harness;

/// <summary>What one process of a journey is to play. It leaves the plan of the next one, if any, in its place.</summary>
sealed record SittingPlan(string Journey, string Folder, string Language, string? PictureFolder)
{
    /// <summary>The method to play; null for the journey's beginning.</summary>
    public string? Method { get; init; }

    public string Device { get; init; } = "first";
    public DateTimeOffset Start { get; init; } = new(2030, 6, 5, 10, 0, 0, TimeSpan.Zero);
    public Dictionary<string, string> Notes { get; init; } = [];

    public static bool IsWaitingIn(string folder) => File.Exists(FileIn(folder));

    public static SittingPlan TakeFrom(string folder)
    {
        var plan = JsonSerializer.Deserialize<SittingPlan>(File.ReadAllText(FileIn(folder)))!;
        File.Delete(FileIn(folder));
        return plan;
    }

    public void Leave() => File.WriteAllText(FileIn(Folder), JsonSerializer.Serialize(this));

    static string FileIn(string folder) => Path.Combine(folder, "plan.json");
}
