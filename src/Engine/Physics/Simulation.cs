/*
 * Copies coordinates unchanged between the engine's vectors and the physics library's, with no
 * scaling or flipping of axes.
 */
using nkast.Aether.Physics2D.Common;
using SimulatedVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Smudge.Engine.Physics;

/// <summary>Converts to and from the physics library's types.</summary>
internal static class Simulation
{
    public static SimulatedVector ToSimulated(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToEngine(this SimulatedVector vector) => new(vector.X, vector.Y);

    /// <summary>
    /// Builds a new vertex list on each call, keeping the path's order.
    /// </summary>
    public static Vertices ToSimulated(this Vector2[] path) => new(path.Select(point => point.ToSimulated()));
}
