/*
 * Scales NextSingle's fraction, from 0 to below 1, onto the range.
 */
namespace Smudge.Engine;

public static class RandomExtensions
{
    public static float Between(this Random random, float min, float max) => float.Lerp(min, max, random.NextSingle());
}
