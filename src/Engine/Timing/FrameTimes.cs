using System.Globalization;

namespace Smudge.Engine;

/// <summary>Keeps how long the latest drawn frames took, for a line in the log when the game quits.</summary>
public sealed class FrameTimes(int kept = 3600)
{
    private readonly double[] _milliseconds = new double[kept];
    private long _added;

    public int Count => (int)Math.Min(_added, _milliseconds.Length);

    public void Add(TimeSpan took) => _milliseconds[_added++ % _milliseconds.Length] = took.TotalMilliseconds;

    /// <summary>The time that this share of the kept frames took at most; zero before the first.</summary>
    public double Percentile(double share)
    {
        if (Count == 0)
            return 0;

        var sorted = _milliseconds[..Count];
        Array.Sort(sorted);
        return sorted[Math.Clamp((int)Math.Ceiling(share * Count) - 1, 0, Count - 1)];
    }

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"Of the last {Count} frames drawn, half took {Percentile(0.5):0.0} ms or less, and 99 % took {Percentile(0.99):0.0} ms or less.");
}
