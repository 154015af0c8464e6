using Ember.BareWindow;

namespace Ember.Dev.Bench;

/// <summary>
/// The bare window, run just before and just after each window trial, so that the two meet the machine in the same
/// state. Two trials in a row share the run between them.
/// </summary>
sealed class Yardstick
{
    Readings? latest;

    /// <summary>A trial that is compared with the runs of the bare window on either side of it.</summary>
    public Beside Around(Readings trial) => new(this, trial);

    Readings Run()
    {
        if (latest is not { IsLatest: true })
        {
            latest = new(Programs.BareWindow);
            latest.Take();
        }
        return latest;
    }

    public sealed class Beside(Yardstick yardstick, Readings trial)
    {
        (Readings Before, Readings After)? bare;

        public double this[string name] => Take().Trial[name];

        /// <summary>The trial's reading over the mean of the bare window's two.</summary>
        public double Over(string reading, string bareReading)
        {
            var (trial, before, after) = Take();
            var yard = (before[bareReading] + after[bareReading]) / 2;
            Console.Error.WriteLine(
                $"  {reading} {trial[reading]:0.##} over the bare window's {bareReading} {before[bareReading]:0.##} before and {after[bareReading]:0.##} after"
            );
            return trial[reading] / yard;
        }

        (Dictionary<string, double> Trial, Readings Before, Readings After) Take()
        {
            if (bare == null)
            {
                var before = yardstick.Run();
                trial.Take();
                bare = (before, yardstick.Run());
            }
            return (trial.Take(), bare.Value.Before, bare.Value.After);
        }
    }
}
