using Ember.Bake.Core;
using Ember.BareWindow;

namespace Ember.Dev.Bench;

/// <summary>Prints one <c>name value unit</c> line for each figure; what they are made of goes to the error stream.</summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>The town's frames are taken this often, each between two runs of the bare window.</summary>
    const int TownRounds = 3;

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
        var bare = new Yardstick();
        var towns = Enumerable.Range(0, TownRounds).Select(_ => bare.Around(Readings.Of<TownTrial>())).ToList();
        var cave = bare.Around(Readings.Of<CaveTrial>());
        var story = Readings.Of<StoryTrial>();
        var wholeStory = Readings.Of<WholeStoryTrial>();
        var heap = Readings.Of<HeapTrial>();
        var windows = towns.Append(cave);
        double Median(Func<Yardstick.Beside, double> ratio) => new Samples(towns.Select(ratio)).Median;

        return
        [
            ("map_frame_ratio", "x", () => Median(town => town.Over(TownTrial.WalkingFrame, BareGame.FrameReading))),
            ("battle_frame_ratio", "x", () => Median(town => town.Over(TownTrial.SkillFrame, BareGame.FrameReading))),
            ("update_p99_ms", "ms", () => story[StoryTrial.SlowUpdate]),
            ("worst_frame_ms", "ms", () => windows.Max(window => window[WindowTrial.WorstFrame])),
            ("idle_alloc_bytes", "bytes", () => towns.Max(town => town[TownTrial.IdleAllocation])),
            ("first_frame_ratio", "x", Launches.FirstFrameRatio),
            (
                "memory_ratio",
                "x",
                () => windows.Max(window => window.Over(BareGame.MemoryReading, BareGame.MemoryReading))
            ),
            ("heap_growth_percent", "%", () => (heap[HeapTrial.Late] / heap[HeapTrial.Early] - 1) * 100),
            ("headless_speedup", "x", () => story[StoryTrial.GameSeconds] / story[StoryTrial.RealSeconds]),
            ("story_speedup", "x", () => wholeStory[StoryTrial.GameSeconds] / wholeStory[StoryTrial.RealSeconds]),
        ];
    }
}
