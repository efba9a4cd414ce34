using Infrastructure;
using Smudge.Engine;

namespace Smudge.Driver;

/// <summary>The stored way to win a level: the eraser's paths, in the drawing's pixels.</summary>
public sealed class Solution
{
    [Authored] public List<Stroke> Strokes { get; private set; } = null!;

    /// <summary>The strokes that follow the level's hint, where those differ.</summary>
    [Authored] public List<Stroke>? Hint { get; private set; }

    /// <summary>Strokes that lose the level, for a level that can be lost.</summary>
    [Authored] public List<Stroke>? Lose { get; private set; }

    /// <summary>Where the finger must be for the eraser to be at a point.</summary>
    public static Vector2 FingerFor(Vector2 eraser) => eraser + (ErasingGame.EraserOffset * Screen.PixelsPerUnit);

    /// <summary>The finger's path for the first half of the first stroke.</summary>
    public Vector2[] FirstHalf()
    {
        var path = Strokes[0].FingerPath();
        var half = path.Length / 2;
        return [.. path[..half], Vector2.Lerp(path[half - 1], path[half], 0.5f)];
    }

    public sealed class Stroke
    {
        /// <summary>Seconds to wait before the stroke.</summary>
        [Authored] public float Wait { get; private set; }

        [Authored] public List<Vector2> Points { get; private set; } = null!;

        public Vector2[] FingerPath(Vector2 shift = default) => [.. Points.Select(point => FingerFor(point) + shift)];
    }
}
