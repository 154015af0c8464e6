/*
 * Adds percentiles to a list, sorting a copy at each call.
 */
namespace Ember.Dev.Bench;

/// <summary>Measurements of one kind.</summary>
sealed class Samples : List<double>
{
    public Samples() { }

    public Samples(IEnumerable<double> values)
        : base(values) { }

    public double Median => Percentile(50);

    /// <summary>
    /// Seven samples put the median at index 3; percent must stay below 100.
    /// </summary>
    public double Percentile(int percent) =>
        Count > 0 ? this.Order().ElementAt(Count * percent / 100) : throw new BenchException("Nothing was measured.");
}
