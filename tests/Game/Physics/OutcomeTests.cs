/*
 * Checks the conditions that win or lose a level, and the puzzle components that set bodies
 * moving. Each test spawns its parts on a PhysicsTable, lets time pass and reads IsWon, IsLost or
 * the state of a body; some components are first set off with Notify. The two goal areas give a
 * contrast: the ball comes to rest in OnFloor but only passes through InTheAir, so a hold time
 * tells them apart.
 */
using LevelLogic;
using Smudge.Engine;
using Smudge.Engine.Physics;
using Vrelix;

namespace Smudge.Tests;

public sealed class OutcomeTests
{
    private const string Floor = "{name: Floor, CollisionNotifier: {}}";
    private const string OnFloor = "use: levels/kit/area.yaml, at: [540, 1650], size: [900, 100]";
    private const string InTheAir = "use: levels/kit/area.yaml, at: [540, 1400], size: [900, 20]";

    /// <summary>
    /// Only one ball falls, so a goal for two bodies fails, unless touching the Floor is set to win
    /// at once. A threshold of 1 shuts the ball out of the plain count.
    /// </summary>
    [Theory]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {holdTimeForWin: 1}", true)]
    [InlineData(InTheAir + ", CheckRigidbodiesNumPuzzle: {}", true)]
    [InlineData(InTheAir + ", CheckRigidbodiesNumPuzzle: {holdTimeForWin: 1}", false)]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {rigidbodiesNumToWin: 2}", false)]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {overridenMassThreshold: 1}", false)]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {rigidbodiesNumToWin: 2, immediatelyWinCollision: Floor}", true)]
    [InlineData(OnFloor + ", CheckSlicedObjectWithAttach: {}", false)]
    [InlineData(OnFloor + ", CheckStaticPuzzlePlusPuzzle: {overridenMassThreshold: 1}", true)]
    [InlineData(OnFloor + ", CheckStaticPuzzlePlusPuzzle: {layerMasksToCheck: [Ground]}", false)]
    public void AFallingBallWinsOnlyTheGoalsThatItSatisfies(string goal, bool wins)
    {
        using var table = new PhysicsTable(
            Floor, "{tag: StaticPuzzle, at: [200, 1650], BoxCollider: {}}", PhysicsTable.Ball, $"{{{goal}}}");
        table.Wait(3);
        Assert.Equal(wins, table.IsWon);
    }

    /// <summary>
    /// Times are set against the 3 s wait: a limit of 1 s runs out, one of 5 s does not. The ball
    /// falls straight, so it has no speed along x and SpeedFail loses. A goal that allows 0.2 s
    /// loses before the ball arrives, while 2 s are enough.
    /// </summary>
    [Theory]
    [InlineData(OnFloor + ", Fail: {}", true)]
    [InlineData(OnFloor + ", Fail: {checkFailTagOnly: true}", false)]
    [InlineData(OnFloor + ", Fail: {overridenMassThreshold: 1}", false)]
    [InlineData(InTheAir + ", Fail: {holdTimeForLosing: 1}", false)]
    [InlineData("Fail: {collisionNotifier: Floor, holdTimeForLosing: 1}", true)]
    [InlineData("TimeFail: {timeBeforeLosing: 1}", true)]
    [InlineData("TimeFail: {timeBeforeLosing: 5}", false)]
    [InlineData("SpeedFail: {targetRigidbody: ball, checkVelocityByX: true, timeBeforeLosing: 1}", true)]
    [InlineData("SpeedFail: {targetRigidbody: ball, checkVelocityByY: true, speedThreshold: -1, timeBeforeLosing: 1}", false)]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {delayBeforeLevelLosing: 0.2}", true)]
    [InlineData(OnFloor + ", CheckRigidbodiesNumPuzzle: {delayBeforeLevelLosing: 2}", false)]
    public void AFallingBallLosesOnlyByTheConditionsThatItMeets(string condition, bool loses)
    {
        using var table = new PhysicsTable(Floor, PhysicsTable.Ball, $"{{name: Judge, {condition}}}");
        // The null check lets conditions that have no PuzzleElement run without being set off.
        table["Judge"].Find<PuzzleElement>()?.Notify();
        table.Wait(3);
        Assert.Equal(loses, table.IsLost);
    }

    [Fact]
    public void ADelayedLossDoesNotComeOnceItsPartIsSwitchedOff()
    {
        using var table = new PhysicsTable(PhysicsTable.Ball, "{name: Judge, TimeFail: {timeBeforeLosing: 1}}");
        table["Judge"].Get<PuzzleElement>().Notify();
        table.Wait(0.5f);
        // Only half of the 1 s has passed, so switching the part off has to cancel the rest.
        table["Judge"].SetActive(false);
        table.Wait(2);
        Assert.False(table.IsLost);
    }

    [Fact]
    public void ABodyThatChangesInsideTheGoalStillLeavesItsCount()
    {
        using var table = new PhysicsTable(
            PhysicsTable.Ball, $"{{{OnFloor}, CheckRigidbodiesNumPuzzle: {{overridenMassThreshold: 0.5}}}}");
        table.Stage.Wait(2);
        // The body enters above the 0.5 threshold and leaves below it. The goal must still take it
        // off the count; when it falls back in, it is too light to count again.
        table["ball"].Get<Rigidbody>().Mass = 0.1f;
        table["ball"].Position = Vector2.Zero;
        table.Stage.Wait(0.1f);
        table.Wait(3);
        Assert.False(table.IsWon);
    }

    [Fact]
    public void ATripwireReleasesAHeldBodyAfterItsDelayAndADrivenBodyBrakesAtItsStop()
    {
        using var table = new PhysicsTable(
            PhysicsTable.Ball,
            $"{{{InTheAir}, ActivatePuzzleArea: {{triggerPuzzles: [Held, Cart]}}}}",
            "{name: Held, at: [900, 800], Rigidbody: {}, ActivateRigidbodyDynamic: {delay: 1}}",
            "{name: Stop, use: levels/kit/area.yaml, at: [500, 800]}",
            "{name: Cart, at: [200, 800], Rigidbody: {gravityScale: 0}, BoxCollider: {}, "
                + "ActivateRigidbodyMoving: {speedVector: [2, 0], stopArea: Stop}}");
        table.Wait(1.2f);
        // The ball has to reach the tripwire first and Held then waits 1 s more, so after 1.2 s it
        // has not moved.
        Assert.Equal(800, table.At("Held").Y, 0.1);

        table.Wait(8);
        Assert.True(table.At("Held").Y > 2000);
        // The cart moves right at 2 units, or 200 px, a second and meets Stop around x 500; the
        // upper bound leaves room for braking.
        Assert.InRange(table.At("Cart").X, 500, 620);
    }

    [Fact]
    public void AHiddenBodyStaysOutOfTheWorldUntilItIsLetIn()
    {
        using var table = new PhysicsTable(
            "{name: Hidden, at: [540, 800], Rigidbody: {}, BoxCollider: {}, ActivateRigidbodySimulating: {}}");
        table.Wait(1);
        Assert.Equal(800, table.At("Hidden").Y, 0.1);
        Assert.False(table["Hidden"].Get<Collider>().IsInWorld);

        // Only this call puts the body into the world. The same 1 s that changed nothing before
        // now makes it fall over 200 px.
        table["Hidden"].Get<PuzzleElement>().Notify();
        table.Wait(1);
        Assert.True(table.At("Hidden").Y > 1000);
    }

    [Fact]
    public void ALevelsSpeedHurriesTheWorldUntilItIsReset()
    {
        using var table = new PhysicsTable(PhysicsTable.Ball);
        var ball = table["ball"].Get<Rigidbody>();
        table.Wait(0.5f);
        // Speed after a free fall is g * t, here with time running 1.3 times as fast: 6.4 against
        // 4.9, far enough apart for the 0.25 tolerance.
        Assert.Equal(-9.81 * 0.5 * 1.3, ball.Velocity.Y, 0.25);

        // After the reset the ball starts again from rest, so both readings cover the same 0.5 s
        // of fall.
        table.Controller.ResetPhysicToDefault();
        (ball.Entity.Position, ball.Velocity) = (Vector2.Zero, Vector2.Zero);
        table.Wait(0.5f);
        Assert.Equal(-9.81 * 0.5, ball.Velocity.Y, 0.25);
    }
}
