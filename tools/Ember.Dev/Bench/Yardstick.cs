using System.Diagnostics;

namespace Ember.Dev.Bench;

/// <summary>
/// The bare window, run beside each window trial so that the two meet the machine in the same state: just before and
/// just after a trial, two trials in a row sharing the run between them, and, for a trial that holds for it, also just
/// before and just after each leg that it measures, while the game waits.
/// </summary>
/// <remarks>
/// A trial's frames are drawn with nothing beside them. The runs inside a trial are made beside a game that waits,
/// drawing and stepping nothing but with its window open, its memory held and its threads alive; the runs alone on
/// either side of it meet the machine as the trial's frames do, a minute or so from its legs. Both kinds are reported,
/// as the bench's <c>bare_frame_alone_ms</c> and <c>bare_frame_beside_ms</c>. On a shared machine they have differed
/// by more than their spread, either way from one bench to the next: in one the runs beside the waiting game were a
/// tenth slower, which would have flattered the town's frame by as much. So a leg is measured against the runs alone,
/// which cannot flatter it, and its ratio over the runs beside it is shown next to that.
/// </remarks>
sealed class Yardstick(ProcessStartInfo bareWindow)
{
    readonly List<Readings> alone = [];
    readonly List<Readings> beside = [];
    Readings? latest;

    public Yardstick()
        : this(Programs.BareWindow) { }

    /// <summary>A trial that is compared with the runs of the bare window on either side of it.</summary>
    public Beside Around(Readings trial) => new(this, trial, holds: false);

    /// <summary>
    /// A trial that is compared with the runs of the bare window that it holds for; see <see cref="Trial.Hold"/>. The
    /// bare window runs alone on either side of it as well.
    /// </summary>
    public Beside Within(Readings trial) => new(this, trial, holds: true);

    /// <summary>The bare window's <paramref name="reading"/> in each run so far with no game beside it.</summary>
    public List<double> Alone(string reading) => alone.ConvertAll(run => run[reading]);

    /// <summary>The bare window's <paramref name="reading"/> in each run so far beside a game that waited for it.</summary>
    public List<double> BesideWaiting(string reading) => beside.ConvertAll(run => run[reading]);

    Readings Run()
    {
        if (latest is not { IsLatest: true })
        {
            latest = new(bareWindow);
            latest.Take();
            alone.Add(latest);
        }
        return latest;
    }

    Readings RunBeside()
    {
        var run = new Readings(bareWindow);
        run.Take();
        beside.Add(run);
        return run;
    }

    public sealed class Beside(Yardstick yardstick, Readings trial, bool holds)
    {
        readonly Dictionary<string, List<Readings>> legs = [];
        readonly List<Readings> alone = [];
        List<Readings>? bare;

        public double this[string name] => Take()[name];

        /// <summary>The trial's reading over the mean of all the bare window's runs beside it.</summary>
        public double Over(string reading, string bareReading)
        {
            var value = Take()[reading];
            var runs = bare!.ConvertAll(run => run[bareReading]);
            Console.Error.WriteLine(
                $"  {reading} {value:0.##} over the bare window's {bareReading} {string.Join(", ", runs.Select(run => $"{run:0.##}"))}"
            );
            return value / runs.Average();
        }

        /// <summary>
        /// The trial's reading over the mean of the bare window's runs alone just before and just after the trial. A
        /// trial that never held for the leg has not played it as the bench expects, and fails the bench.
        /// </summary>
        public double Over(string reading, string bareReading, string leg)
        {
            var value = Take()[reading];
            if (!legs.TryGetValue(leg, out var held))
                throw new BenchException(
                    $"The trial never held for {leg}, so its {reading} has no run of the bare window to be measured against."
                );
            var runs = alone.ConvertAll(run => run[bareReading]);
            var beside = held.ConvertAll(run => run[bareReading]);
            Console.Error.WriteLine(
                $"  {reading} {value:0.##} over the bare window's {bareReading} {string.Join(" and ", runs.Select(run => $"{run:0.##}"))} alone, just before and after the trial"
                    + $" ({value / beside.Average():0.###} over its runs beside the waiting game, {string.Join(" and ", beside.Select(run => $"{run:0.##}"))}, just before and after {leg})"
            );
            return value / runs.Average();
        }

        Dictionary<string, double> Take()
        {
            if (bare == null)
            {
                var before = yardstick.Run();
                if (holds)
                {
                    bare = [];
                    trial.Holding = leg =>
                    {
                        var run = yardstick.RunBeside();
                        bare.Add(run);
                        legs.TryAdd(leg, []);
                        legs[leg].Add(run);
                    };
                    trial.Take();
                    if (bare.Count == 0)
                        throw new BenchException("The trial never held for the bare window.");
                    alone.AddRange([before, yardstick.Run()]);
                }
                else
                {
                    trial.Take();
                    bare = [before, yardstick.Run()];
                }
            }
            return trial.Take();
        }
    }
}
