using Ember.Bake.Core;
using Ember.BareWindow;

namespace Ember.Dev.Bench;

/// <summary>Prints one <c>name value unit</c> line for each figure; what they are made of goes to the error stream.</summary>
public sealed class BenchCommand : ICommand
{
    public string Usage => "bench [NAME…]";
    public string Summary => "measures frames, start, memory and the speed of journeys";

    public int Run(string[] args)
    {
        var figures = Figures();
        if (args.FirstOrDefault(name => !figures.Any(figure => figure.Name.Contains(name))) is { } unknown)
        {
            Console.Error.WriteLine(
                $"No figure is named {unknown}. There are: {string.Join(", ", figures.Select(figure => figure.Name))}"
            );
            return 2;
        }

        try
        {
            foreach (var (name, unit, measure) in figures)
                if (args.Length == 0 || args.Any(name.Contains))
                    Console.WriteLine($"{name} {measure():0.##} {unit}");
            return 0;
        }
        catch (BenchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static (string Name, string Unit, Func<double> Measure)[] Figures()
    {
        var bare = new Readings(Programs.BareWindow);
        var town = Readings.Of<TownTrial>();
        var cave = Readings.Of<CaveTrial>();
        var story = Readings.Of<StoryTrial>();
        var heap = Readings.Of<HeapTrial>();
        double Most(string reading) => Math.Max(town[reading], cave[reading]);

        return
        [
            ("map_frame_ratio", "x", () => town[TownTrial.WalkingFrame] / bare[BareGame.FrameReading]),
            ("battle_frame_ratio", "x", () => town[TownTrial.SkillFrame] / bare[BareGame.FrameReading]),
            ("update_p99_ms", "ms", () => story[StoryTrial.SlowUpdate]),
            ("worst_frame_ms", "ms", () => Most(WindowTrial.WorstFrame)),
            ("idle_alloc_bytes", "bytes", () => town[TownTrial.IdleAllocation]),
            ("first_frame_ratio", "x", Launches.FirstFrameRatio),
            ("memory_ratio", "x", () => Most(BareGame.MemoryReading) / bare[BareGame.MemoryReading]),
            ("heap_growth_percent", "%", () => (heap[HeapTrial.Late] / heap[HeapTrial.Early] - 1) * 100),
            ("headless_speedup", "x", () => story[StoryTrial.GameSeconds] / story[StoryTrial.RealSeconds]),
        ];
    }
}
