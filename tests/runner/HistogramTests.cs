namespace Tumbleway.Tests;

public class HistogramTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(50)]
    [InlineData(99)]
    [InlineData(100)]
    public void Percentiles_match_the_sorted_figures_to_half_a_bin(int percent)
    {
        var random = new Random(5);
        double[] figures = [.. Enumerable.Range(0, 5000).Select(_ => 4 + random.NextDouble() * random.NextDouble() * 30)];
        var histogram = new Histogram(0.01, 500);
        foreach (double figure in figures)
        {
            histogram.Add(figure);
        }

        double exact = figures.Order().ElementAt((figures.Length - 1) * percent / 100);
        Assert.InRange(histogram.Percentile(percent), exact - 0.005, exact + 0.005);
    }

    [Fact]
    public void Figures_past_the_top_are_not_lost()
    {
        var histogram = new Histogram(1, 10);
        foreach (double figure in new[] { 2.0, 3, 40, 700 })
        {
            histogram.Add(figure);
        }

        Assert.Equal(
            (4, 700, 3.5, 2.5),
            (histogram.Count, histogram.Percentile(100), histogram.Percentile(50), histogram.Percentile(0)));
    }
}
