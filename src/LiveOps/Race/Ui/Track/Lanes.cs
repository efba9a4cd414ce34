using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Every racer has an upright lane of the same width. Places in them are shares of the parent's size.</summary>
internal static class Lanes
{
    public static float Middle(int lane, int count) => (lane + 0.5f) / count;

    public static void PinTo(this AnchoredRect rect, Vector2 anchor) => rect.AnchorMin = rect.AnchorMax = anchor;
}
