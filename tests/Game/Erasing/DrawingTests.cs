/*
 * Plays strokes over drawings and checks which pixels vanish, which come back and whether the
 * stroke wins. Each test builds an ErasingTable from YAML parts; Move leaves the stroke open,
 * while Stroke also judges and ends it. The bar spans x 140 to 940 and y 800 to 900, the tile x
 * 440 to 540 and y 1500 to 1600.
 */
using LevelLogic;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class DrawingTests
{
    private const string Bar = "{draw: bar, DefaultErasablePuzzle: {}}";

    [Fact]
    public void AFastDragLeavesNoGapAndAPartlyWipedDrawingComesBack()
    {
        using var table = new ErasingTable(Bar);
        // The two points are 550 px apart, so the stretch between them is wiped only if the brush
        // joins them. Past the last point x 780 goes and 830 stays, so the brush reaches between
        // 80 and 130 px from its centre.
        table.Move((150, 850), (700, 850));
        Assert.All([200, 330, 460, 590, 780], x => Assert.False(table.IsDrawnAt(x, 850)));
        Assert.True(table.IsDrawnAt(830, 850));

        // Without points this only ends the open stroke, which got past x 780 of 940 and still
        // does not win.
        Assert.False(table.Stroke());
        Assert.True(table.IsDrawnAt(460, 850));
        Assert.False(table.Stroke((600, 850), (1000, 850)));

        Assert.True(table.Stroke((150, 850), (1000, 850)));
        Assert.False(table.IsDrawnAt(460, 850));
    }

    [Fact]
    public void AStrokeThatTurnsHidesEverythingItPassedOverUntilItEnds()
    {
        using var table = new ErasingTable(Bar, "{draw: tile, DefaultErasablePuzzle: {}}");
        table.Move((150, 850), (490, 850), (490, 1550));
        Assert.All([(200, 850), (460, 850), (490, 1550)], point => Assert.False(table.IsDrawnAt(point.Item1, point.Item2)));
        Assert.True(table.IsDrawnAt(800, 850));

        table.Stroke();
        Assert.True(table.IsDrawnAt(200, 850));
        Assert.True(table.IsDrawnAt(490, 1550));
    }

    /// <summary>
    /// The stroke wipes at least 500 of the bar's 800 px, which beats 0.5 but not 0.7. The share
    /// 0.01 must not win either, so such a small value is not taken literally.
    /// </summary>
    [Theory]
    [InlineData("0.5", true)]
    [InlineData("0.7", false)]
    [InlineData("0.01", false)]
    public void ADrawingsOwnShareDecidesWhetherMoreThanHalfIsEnough(string share, bool wins)
    {
        using var table = new ErasingTable($"{{draw: bar, use: levels/kit/target.yaml, with: {{share: {share}}}}}");
        Assert.Equal(wins, table.Stroke((140, 850), (560, 850)));
    }

    [Fact]
    public void ADrawingCompletedAloneComesBackSoThatOneStrokeCanStillWipeBoth()
    {
        using var table = new ErasingTable(Bar, "{draw: tile, DefaultErasablePuzzle: {}}");
        Assert.False(table.Stroke((490, 1550)));
        Assert.True(table.IsDrawnAt(490, 1550));
        Assert.True(table.Stroke((150, 850), (1000, 850), (490, 1550), (490, 1550)));
    }

    [Fact]
    public void ADrawingTooSmallToSampleIsWipedFromNearby()
    {
        using var table = new ErasingTable("{draw: speck, DefaultErasablePuzzle: {}}");
        Assert.False(table.Stroke((500, 1500)));
        // 150 px is beyond the brush's own reach, yet it is near enough for the 4 px speck; 300 px
        // is not.
        Assert.True(table.Stroke((650, 1500)));
    }

    [Fact]
    public void AForbiddenZoneVoidsOnlyTheStrokeThatTouchesItWhateverElseLiesInIt()
    {
        using var table = new ErasingTable(
            Bar, "{draw: tile, BoxCollider: {}}", "{use: levels/kit/forbidden.yaml, at: [490, 1550], size: [200, 200]}");
        // 170 px above the zone's position the eraser touches it, 230 px above it does not. The
        // tile's collider lies in the zone all along and must not set it off.
        Assert.False(table.Stroke((490, 1380), (150, 850), (1000, 850)));
        Assert.True(table.Stroke((490, 1320), (150, 850), (1000, 850)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADecoyRubsOutAfterTheLevelOnlyIfAllowed(bool allowed)
    {
        using var table = new ErasingTable(
            $"{{draw: tile, NotWinErasableImage: {{hintable: true, allowEraseAfterFinish: {allowed}}}}}");
        var (decoy, sprite) = (table.Level.Erasables[0], table.Level.Entity.FindInChildren<Renderer>()!);
        table.Move((490, 1550));
        Assert.False(table.IsDrawnAt(490, 1550));

        decoy.ActivateHint();
        table.Stage.Step(9);
        Assert.Equal(0.7f, sprite.Alpha, 1e-3f);

        // Finishing the level ends the hint's fade in both cases, but the wiped decoy stays hidden
        // only if erasing is still allowed.
        decoy.FinishErasable();
        table.Stage.Step();
        Assert.Equal(1, sprite.Alpha);
        Assert.Equal(!allowed, table.IsDrawnAt(490, 1550));
    }

    [Fact]
    public void AnEffectAreaSpawnsOncePerCellInEachStrokeUntilTheLevelEnds()
    {
        using var table = new ErasingTable("{draw: bar, ErasingEffectArea: {effect: levels/kit/burst.yaml}}");
        var effects = table.Level.Entity.Children[0].Children;
        // The way back crosses the same cells and adds nothing. The next stroke spawns one more
        // set and the last none, as the part is finished by then.
        table.Stroke((100, 850), (1000, 850), (100, 850));
        var cells = effects.Count;
        Assert.InRange(cells, 7, 9);

        table.Stroke((100, 850), (1000, 850));
        table.Level.Erasables[0].FinishErasable();
        table.Stroke((100, 850), (1000, 850));
        Assert.Equal(2 * cells, effects.Count);
    }

    [Fact]
    public void MovingTheEraserAllocatesNothing()
    {
        using var table = new ErasingTable(Bar, "{use: levels/kit/forbidden.yaml, at: [490, 1550], size: [200, 200]}");
        // This first stretch gets one-time allocations out of the way before the count. Move takes
        // a span, so the points themselves need no array.
        table.Move((150, 850), (200, 850));

        var before = GC.GetAllocatedBytesForCurrentThread();
        table.Move((300, 800), (700, 900));
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Fact]
    public void ADelayedResultRunsOnce()
    {
        using var table = new ErasingTable(
            "{draw: bar, use: levels/kit/target.yaml, with: {delay: 1, hide: [Gone], show: [New], play: [[New, {x: 100}]]}}",
            "{name: Gone}",
            "{name: New, active: false, AnimationPlayer: {}}");
        var parts = table.Level.Entity.Children;
        var (result, gone, shown) = (parts[0].Get<Result>(), parts[1], parts[2]);
        result.Notify();
        table.Stage.Wait(0.5f);
        // The result still comes 1 s after the first call, so this one does not restart the delay.
        // Nor may it queue another run, which would hide Gone again after it is switched back on.
        result.Notify();
        Assert.Equal((true, false), (gone.IsActive, shown.IsActive));

        table.Stage.Wait(0.6f);
        Assert.Equal((false, true), (gone.IsActive, shown.IsActive));

        gone.SetActive(true);
        table.Stage.Wait(2);
        Assert.Equal((true, 1), (gone.IsActive, shown.Position.X));
    }
}
