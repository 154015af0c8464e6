namespace Ember.Dev.Bench;

/// <summary>
/// The bare window, run beside each window trial so that the two meet the machine in the same state: just before and
/// just after a trial, two trials in a row sharing the run between them, or, for a trial that holds for it, just
/// before and just after each leg that it measures, while the game waits.
/// </summary>
sealed class Yardstick
{
    Readings? latest;

    /// <summary>A trial that is compared with the runs of the bare window on either side of it.</summary>
    public Beside Around(Readings trial) => new(this, trial, holds: false);

    /// <summary>A trial that is compared with the runs of the bare window that it holds for; see <see cref="Trial.Hold"/>.</summary>
    public Beside Within(Readings trial) => new(this, trial, holds: true);

    Readings Run()
    {
        if (latest is not { IsLatest: true })
        {
            latest = new(Programs.BareWindow);
            latest.Take();
        }
        return latest;
    }

    public sealed class Beside(Yardstick yardstick, Readings trial, bool holds)
    {
        readonly Dictionary<string, List<Readings>> legs = [];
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

        /// <summary>The trial's reading over the mean of the bare window's runs just before and just after the leg.</summary>
        public double Over(string reading, string bareReading, string leg)
        {
            var value = Take()[reading];
            if (!legs.TryGetValue(leg, out var beside))
                return Over(reading, bareReading);
            var runs = beside.ConvertAll(run => run[bareReading]);
            Console.Error.WriteLine(
                $"  {reading} {value:0.##} over the bare window's {bareReading} {string.Join(" and ", runs.Select(run => $"{run:0.##}"))}, just before and after {leg}"
            );
            return value / runs.Average();
        }

        Dictionary<string, double> Take()
        {
            if (bare == null)
            {
                if (holds)
                {
                    bare = [];
                    trial.Holding = leg =>
                    {
                        var run = new Readings(Programs.BareWindow);
                        run.Take();
                        bare.Add(run);
                        legs.TryAdd(leg, []);
                        legs[leg].Add(run);
                    };
                    trial.Take();
                    if (bare.Count == 0)
                        throw new BenchException("The trial never held for the bare window.");
                }
                else
                {
                    var before = yardstick.Run();
                    trial.Take();
                    bare = [before, yardstick.Run()];
                }
            }
            return trial.Take();
        }
    }
}
