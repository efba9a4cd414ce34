namespace Orvane.LiveOps.UI;

internal static class Share
{
    /// <summary>Into the range from 0 to 1. What is not a number becomes 0.</summary>
    public static float Clamp(float value) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
}
