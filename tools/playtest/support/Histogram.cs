namespace Tumbleway.Playtest;

/// <summary>
/// Counts figures in bins of one width, so that a record of a whole hour takes no more room than one of a minute.
/// Figures past the last bin are counted in it; the greatest is kept exactly.
/// </summary>
public sealed class Histogram(double width, double top)
{
    private readonly int[] counts = new int[(int)Math.Ceiling(top / width)];
    private double greatest;

    public int Count { get; private set; }

    public void Add(double figure)
    {
        counts[Math.Clamp((int)(figure / width), 0, counts.Length - 1)]++;
        greatest = Count++ == 0 ? figure : Math.Max(greatest, figure);
    }

    /// <summary>
    /// The figure that this share of the others do not pass, to within half a bin; at 100, the greatest exactly, and
    /// 0 when there are none.
    /// </summary>
    public double Percentile(int percent)
    {
        if (Count == 0 || percent >= 100)
        {
            return greatest;
        }

        long rank = (long)(Count - 1) * percent / 100, passed = 0;
        for (int bin = 0; ; bin++)
        {
            passed += counts[bin];
            if (bin == counts.Length - 1)
            {
                return greatest;
            }

            if (passed > rank)
            {
                return Math.Min((bin + 0.5) * width, greatest);
            }
        }
    }
}
