using Ember.Bake.Core;
using Ember.BareWindow;

namespace Ember.Dev.Bench;

/// <summary>
/// Prints one <c>name value unit</c> line for each figure; what they are made of goes to the error stream. It fails
/// when a run fails or a figure misses its reach.
/// </summary>
public sealed class BenchCommand : ICommand
{
    /// <summary>
    /// The town's frames are taken this often, each round between two runs of the bare window alone, which they are
    /// measured against, and each leg between two runs of it beside the waiting game; see <see cref="Yardstick"/>.
    /// </summary>
    const int TownRounds = 3;

    /// <summary>
    /// The start button's time over the bare window's first frame, as measured when the world had all its regions.
    /// It is a ceiling: what the start screen needs does not grow with the world.
    /// </summary>
    const double StartScreenCeiling = 12;

    public string Usage => "bench [NAME…]";
    public string Summary => "measures frames, start, memory, builds and the speed of journeys";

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
            List<string> missed = [];
            foreach (var figure in figures)
                if (args.Length == 0 || args.Any(figure.Name.Contains))
                {
                    var value = figure.Measure();
                    Console.WriteLine($"{figure.Name} {value:0.##} {figure.Unit}");
                    if (!figure.Reach.Holds(value))
                        missed.Add($"{figure.Name} is {value:0.##} {figure.Unit}, and should be {figure.Reach}");
                }
            foreach (var miss in missed)
                Console.Error.WriteLine(miss);
            return missed.Count == 0 ? 0 : 1;
        }
        catch (BenchException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Figure[] Figures()
    {
        var bare = new Yardstick();
        var towns = Enumerable.Range(0, TownRounds).Select(_ => bare.Within(Readings.Of<TownTrial>())).ToList();
        var cave = bare.Around(Readings.Of<CaveTrial>());
        var story = Readings.Of<StoryTrial>();
        var wholeStory = Readings.Of<WholeStoryTrial>();
        var heap = Readings.Of<HeapTrial>();
        var launches = new Launches();
        var builds = new Builds();
        var windows = towns.Append(cave);
        double Median(string figure, Func<Yardstick.Beside, double> ratio)
        {
            var rounds = new Samples(towns.Select(ratio));
            Console.Error.WriteLine(
                $"  {figure} by round: {string.Join(", ", rounds.Select(each => $"{each:0.###}"))}"
            );
            return rounds.Median;
        }
        double Mean(string what, Func<List<double>> measured)
        {
            towns.ForEach(town => _ = town[TownTrial.WalkingFrame]);
            var runs = measured();
            Console.Error.WriteLine($"  {what}, by run: {string.Join(", ", runs.Select(run => $"{run:0.##}"))}");
            return runs.Count > 0 ? runs.Average() : throw new BenchException($"There was no run of {what}.");
        }

        return
        [
            new(
                "map_frame_ratio",
                "x",
                Reach.AtMost(1),
                () =>
                    Median(
                        "map_frame_ratio",
                        town => town.Over(TownTrial.WalkingFrame, BareGame.FrameReading, TownTour.Walking)
                    )
            ),
            new(
                "battle_frame_ratio",
                "x",
                Reach.AtMost(1),
                () =>
                    Median(
                        "battle_frame_ratio",
                        town => town.Over(TownTrial.SkillFrame, BareGame.FrameReading, TownTour.Fighting)
                    )
            ),
            new(
                "bare_frame_alone_ms",
                "ms",
                Reach.None,
                () => Mean("the bare window's frame alone", () => bare.Alone(BareGame.FrameReading))
            ),
            new(
                "bare_frame_beside_ms",
                "ms",
                Reach.None,
                () =>
                    Mean(
                        "the bare window's frame beside a waiting game",
                        () => bare.BesideWaiting(BareGame.FrameReading)
                    )
            ),
            new("update_p99_ms", "ms", Reach.AtMost(1), () => story[StoryTrial.SlowUpdate]),
            new("worst_frame_ms", "ms", Reach.AtMost(50), () => windows.Max(window => window[WindowTrial.WorstFrame])),
            new("idle_alloc_bytes", "bytes", Reach.AtMost(0), () => towns.Max(town => town[TownTrial.IdleAllocation])),
            new(
                "idle_alloc_frames_percent",
                "%",
                Reach.AtMost(0),
                () => towns.Max(town => town[TownTrial.IdleAllocatingFrames])
            ),
            new("first_frame_ratio", "x", Reach.AtMost(2), () => launches.FirstFrameRatio),
            new("start_screen_ratio", "x", Reach.AtMost(StartScreenCeiling), () => launches.StartScreenRatio),
            new(
                "memory_ratio",
                "x",
                Reach.AtMost(2.5),
                () => windows.Max(window => window.Over(BareGame.MemoryReading, BareGame.MemoryReading))
            ),
            new(
                "heap_growth_percent",
                "%",
                Reach.AtMost(5),
                () => (heap[HeapTrial.Late] / heap[HeapTrial.Early] - 1) * 100
            ),
            new(
                "headless_speedup",
                "x",
                Reach.AtLeast(100),
                () => story[StoryTrial.GameSeconds] / story[StoryTrial.RealSeconds]
            ),
            new(
                "story_speedup",
                "x",
                Reach.AtLeast(100),
                () => wholeStory[StoryTrial.GameSeconds] / wholeStory[StoryTrial.RealSeconds]
            ),
            new("cold_build_s", "s", Reach.AtMost(90), () => builds.ColdSeconds),
            new("touch_build_s", "s", Reach.AtMost(8), () => builds.TouchSeconds),
        ];
    }

    sealed record Figure(string Name, string Unit, Reach Reach, Func<double> Measure);

    /// <summary>The bound that a figure should keep to.</summary>
    sealed record Reach(double Bound, bool IsCeiling)
    {
        /// <summary>For a figure that is shown so that the others can be judged, and has no bound of its own.</summary>
        public static readonly Reach None = AtLeast(double.NegativeInfinity);

        public static Reach AtMost(double bound) => new(bound, IsCeiling: true);

        public static Reach AtLeast(double bound) => new(bound, IsCeiling: false);

        public bool Holds(double value) => IsCeiling ? value <= Bound : value >= Bound;

        public override string ToString() => $"{(IsCeiling ? "at most" : "at least")} {Bound}";
    }
}
