namespace Orvane.LiveOps;

/// <summary>Combines hash codes by a fixed polynomial, without the per-process seed of <see cref="System.HashCode"/>.</summary>
public static class HashCode
{
    public static int Combine(params object?[]? values) => CombineHash(values);

    public static int CombineHash(params object?[]? values) => CombineHash(13, 7, values);

    /// <remarks>A missing list, as <c>Combine(null)</c> passes it, counts as one missing value.</remarks>
    public static int CombineHash(int seed, int factor, params object?[]? values) =>
        (values ?? [null]).Aggregate(seed, (hash, value) => unchecked(hash * factor + (value?.GetHashCode() ?? 0)));
}
