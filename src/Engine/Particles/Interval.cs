namespace Smudge.Engine;

/// <summary>A range to draw from: <c>[2, 5]</c> in a template, or one number.</summary>
public readonly record struct Interval(float Min, float Max)
{
    public Interval(float value)
        : this(value, value)
    {
    }

    public static Interval operator *(Interval interval, float factor) => new(interval.Min * factor, interval.Max * factor);

    public float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}
