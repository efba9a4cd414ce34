/*
 * Plays rope levels in the simulated world and checks when a rope holds its load, when a stroke
 * cuts it and when the level is won. Each test builds its own table, strokes the rope, lets time
 * pass with Wait and reads positions in pixels, where y grows downward.
 */
using LevelLogic;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Tests;

public sealed class RopeTests
{
    [Fact]
    public void ARopeHoldsAHeavyLoadStillAndDropsItWhenCut()
    {
        using var table = new PhysicsTable(Rope("rope"), "{draw: ball, use: levels/kit/ball.yaml, with: {mass: 50, bounce: 0}}");
        table.Wait(3);
        // The ball's centre hangs 50 below the rope's end at 1150 and, once cut loose, rests 50
        // above the floor at 1700, hence about 1200 here and 1650 below.
        Assert.InRange(table.At("ball").Y, 1199, 1206);
        Assert.InRange(table["ball"].Get<Rigidbody>().Velocity.Length(), 0, 0.02);

        table.Move((540, 800));
        table.Wait(3);
        Assert.True(table.IsWon);
        Assert.Equal(1650, table.At("ball").Y, 4.0);
    }

    [Fact]
    public void AStrokeThatLeavesTooFewLinksIsUndoneAndAShorterOneCutsWhenTheFingerLifts()
    {
        using var table = new PhysicsTable(Rope("rope", "mode: after-finger-up, keep: 6"), PhysicsTable.Ball);
        Assert.False(table.Stroke((540, 700), (540, 1100)));
        Assert.All(table["Links"].FindAllInChildren<SpriteRenderer>(), link => Assert.True(link.Enabled));

        // The stroke is left unfinished here, so the ball must still hang a second later.
        table.Move((540, 700));
        table.Wait(1);
        Assert.Equal(1200, table.At("ball").Y, 2.0);
        Assert.True(table.Stroke());
    }

    [Fact]
    public void AMissDuringAHintDoesNotSpoilTheNextCut()
    {
        using var table = new PhysicsTable(Rope("rope", "mode: after-finger-up, keep: 6"), PhysicsTable.Ball);
        var rope = table.Part<ErasableRope>();
        table.StartHint();
        // Reports a miss by hand while the hint runs; the later cut at 925, halfway down the rope,
        // must still count as won with the hint.
        rope.CheckWin(Infrastructure.TouchPhase.Ended, attemptBlocked: true);

        Assert.False(table.Stroke((540, 660)));
        Assert.True(table.Stroke((540, 925)));
        Assert.True(rope.IsWonWithHint);
    }

    [Fact]
    public void ASpareRopeNeverHoldsBackTheWinAndLeavesWhatFollowedACutLink()
    {
        using var table = new PhysicsTable(
            Rope("spare-rope"),
            PhysicsTable.Ball,
            "{name: Bow, at: [540, 1120], RopeChild: {rope: Links}}",
            "{name: Tag, at: [540, 800], RopeChild: {rope: Links}}");
        Assert.True(table.IsWon);
        table.Wait(0.1f);
        table.Move((540, 800));
        table.Wait(2);

        // The bow sat near the load and falls with it, while the tag stays where its link was cut.
        Assert.InRange(table.At("Bow").Y, 1500, 1700);
        Assert.Equal(800, table.At("Tag").Y, 3.0);
    }

    [Theory]
    [InlineData(false, 640, 900)]
    [InlineData(true, 539, 541)]
    public void APendulumSwingsUnlessAHintHoldsIt(bool hint, float leastX, float mostX)
    {
        using var table = new PhysicsTable(Rope("pendulum"), PhysicsTable.Ball);
        if (hint)
            table.StartHint();

        table.Wait(0.6f);
        Assert.InRange(table.At("ball").X, leastX, mostX);

        // Wide enough to cross the rope on either side of its resting line at x 540.
        table.Stroke((400, 925), (800, 925));
        table.Wait(3);
        Assert.Equal(1650, table.At("ball").Y, 4.0);
    }

    /// <summary>
    /// Extra parameters go last in the map; YAML accepts the trailing comma that is left when there
    /// are none.
    /// </summary>
    private static string Rope(string kind, string with = "") =>
        $"{{use: levels/kit/{kind}.yaml, at: [540, 700], with: {{load: ball, to: [540, 1150], {with}}}}}";
}
