/*
 * Hangs a bar on a hinge at its middle and checks that the side with the centre of mass sinks
 * while the bar's position holds.
 */
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class JointTests
{
    /// <summary>
    /// Positive turns are anticlockwise, so a centre at -3, on the left, gives 20 to 180 degrees.
    /// </summary>
    [Theory]
    [InlineData("[0, 0]", -1, 1)]
    [InlineData("[-3, 0]", 20, 180)]
    [InlineData("[3, 0]", -180, -20)]
    public void ASeeSawTipsTowardsItsCentreOfMass(string center, float leastTurn, float mostTurn)
    {
        using var table = new PhysicsTable(
            $"{{draw: bar, pivot: [540, 850], use: levels/kit/body.yaml, HingeJoint: {{}}, CenterOfMass: {{localCenterOfMass: {center}}}}}");
        table.Wait(1);

        Assert.InRange(table["bar"].Rotation, leastTurn, mostTurn);
        Assert.Equal(850, table.At("bar").Y, 1.0);
    }
}
