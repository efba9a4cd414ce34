/*
 * Checks that a hint the player ignores, on a rope or on a cut, stops fading its renderers and
 * gives them back plain white once the erasables are finished.
 */
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class HintTests
{
    [Theory]
    [InlineData("{use: levels/kit/rope.yaml, at: [540, 700], with: {load: ball, to: [540, 1150]}}")]
    [InlineData("{draw: slab, use: levels/kit/cut.yaml, with: {holdAt: [140, 950], holdSize: [60, 400], hintAt: [540, 950], hintSize: [100, 400]}}")]
    public void AHintThatWasNotFollowedStopsBlinkingWhenTheLevelEnds(string part)
    {
        using var table = new PhysicsTable(part, PhysicsTable.Ball);
        table.StartHint();
        table.Wait(0.5f);
        var blinking = table.Level.Entity.FindAllInChildren<Renderer>().FindAll(renderer => renderer.Alpha < 0.9f);
        // Assert.All passes on an empty list, so without this check a hint that never blinked
        // would go unnoticed.
        Assert.NotEmpty(blinking);

        Array.ForEach(table.Level.Erasables, erasable => erasable.FinishErasable());
        table.Wait(1);
        Assert.All(blinking, renderer => Assert.Equal(Color.White, renderer.Color));
    }
}
