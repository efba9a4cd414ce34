namespace Orvane.LiveOps.UI;

/// <summary>The part of the screen that nothing has reserved, in pixels from the lower left.</summary>
public static class SafeArea
{
    private static readonly object Gate = new();
    private static readonly Dictionary<int, Bounds> Customs = [];

    /// <summary>Keeps content inside a rectangle, in place of the one given under that id before.</summary>
    public static void Adjust(Bounds safeArea, int id)
    {
        lock (Gate)
        {
            if (!Customs.TryGetValue(id, out var known) || !SafeAreaEqualityComparer.Default.Equals(known, safeArea))
                Customs[id] = safeArea;
        }
    }

    /// <returns>Whether there was a rectangle with that id.</returns>
    public static bool Reject(int id)
    {
        lock (Gate)
            return Customs.Remove(id);
    }

    /// <summary>What all the rectangles have in common. Its size is negative when that is nothing.</summary>
    public static Bounds GetScreenSafeArea()
    {
        var area = GetNativeScreenSafeArea();
        lock (Gate)
        {
            foreach (var custom in Customs.Values)
                area = MinRect(area, custom);
        }

        return area;
    }

    /// <summary>The whole screen: a window has no cut-outs.</summary>
    public static Bounds GetNativeScreenSafeArea() => new(Vector2.Zero, GetScreenSize());

    public static Vector2 GetScreenSize() => Screen.Size;

    /// <summary>A rectangle as fractions of a size.</summary>
    public static Bounds CalcRelativeRect(Bounds safeArea, Vector2 size) =>
        size is { X: > 0, Y: > 0 } ? new Bounds(safeArea.Min / size, safeArea.Max / size) : new Bounds(Vector2.Zero, Vector2.One);

    internal static void RejectAll()
    {
        lock (Gate)
            Customs.Clear();
    }

    private static Bounds MinRect(Bounds a, Bounds b) => new(Vector2.Max(a.Min, b.Min), Vector2.Min(a.Max, b.Max));
}
