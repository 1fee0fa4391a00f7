/*
 * Picks percentiles by rank, rounded down: of four values, the median is the second smallest.
 */
namespace Backroads.Playtest.Bench;

static class Statistics
{
    public static double Median(this List<double> values) => values.Percentile(50);

    public static double Percentile(this List<double> values, int percent) =>
        values.Order().ElementAt((values.Count - 1) * percent / 100);
}
