/*
 * Tests cutting a shape with the eraser while physics runs: what stays on the retainer, what falls
 * as a new piece, and what a piece keeps of the picture, mass, holes and attachments. The usual
 * path is to build a PhysicsTable from Shape, cut with Stroke, let time pass with Wait and inspect
 * Pieces or the screen. Shape puts the retainer at the left edge, x 140, so the part to the right
 * of a cut is the one that falls.
 */
using CsCheck;
using LevelLogic;
using PolygonCut;
using SkiaSharp;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Tests;

public sealed class CutTests
{
    [Fact]
    public void ThePartOffTheRetainerFallsWithItsOwnPartOfThePicture()
    {
        using var table = new PhysicsTable(
            Shape("slab", more: "PhysicalErasableMesh: {customRigidbodyData: {massMultiplier: 2}}"));
        table.Stroke((540, 700), (540, 1200));
        var piece = Assert.Single(table.Pieces);
        table.Wait(2);

        Assert.Equal(SKColors.Red, table.ColorAt(250, 950));
        Assert.False(table.IsDrawnAt(820, 950));
        Assert.Equal(SKColors.Blue, table.ColorAt(820, 1550));
        // Mass is area times the multiplier, so this shows that the piece took over the shape's
        // custom data.
        Assert.Equal(2 * piece.Get<Collider>().Area, piece.Get<Rigidbody>().Mass, 0.01);
    }

    [Fact]
    public void ARingKeepsItsHoleAndAnIslandInAHoleFallsByItself()
    {
        using var table = new PhysicsTable(Shape("ring"));
        table.Stroke((360, 800), (360, 1100));
        var ring = Assert.Single(table.Pieces).Get<PolygonCollider>();
        Assert.Equal(2, ring.Paths.Count);
        // No Wait follows the cut, so the ring can still be looked up at its old pixels.
        Assert.False(table.IsDrawnAt(740, 1050));
        Assert.True(table.IsDrawnAt(890, 1050));

        var shape = table.Part<PhysicalErasableMesh>();
        shape.Retainer!.Enabled = false;
        // The squares are 4, 2 and 6 wide: the outer one less its hole gives 36 - 16 = 20, the
        // island 4. They are not listed in nesting order, so the slicer has to work out which lies
        // in which.
        var pieces = Slicer.ExecuteWithRetainer(shape, [Square(2, hole: true), Square(1), Square(3)]).NewEntities;
        Assert.Equal([4, 20], pieces.Select(piece => MathF.Round(piece.Get<Collider>().Area)));

        static Clipper2Lib.Path64 Square(float half, bool hole = false)
        {
            var corners = Bounds.Around(Vector2.Zero, new Vector2(2 * half)).Corners().Select(corner => corner.ToVector2i());
            // Reversing the corners flips the winding, which is what marks a path as a hole.
            return [.. hole ? corners.Reverse() : corners];
        }
    }

    [Fact]
    public void AStrokeThatTakesTooMuchBringsBackTheFirstShape()
    {
        using var table = new PhysicsTable(Shape("slab", "keep: 0.85"));
        var shape = table.Part<PhysicalErasableMesh>();
        var whole = shape.Collider.Area;
        table.Stroke((940, 800));
        Assert.InRange(shape.Collider.Area, 0.9 * whole, 0.99 * whole);

        // The corner bite left over 90 % of the area. This long strip takes the rest below the
        // 0.85 to keep, and the shape returns whole, including the corner lost in the earlier
        // stroke.
        table.Stroke((940, 1100), (400, 1100));
        Assert.Equal(whole, shape.Collider.Area, 0.05);
        Assert.False(shape.WasInteracted);
    }

    [Fact]
    public void AHintHoldsTheLoosePartUntilItsPieceIsWipedInOneStroke()
    {
        using var table = new PhysicsTable(Shape("slab"));
        var completed = 0;
        table.Level.PhysicHintController!.Completed += () => completed++;
        table.StartHint();
        table.Stroke((820, 700), (820, 1200));
        // These two strokes enter the hint from above and from below, but neither crosses it
        // alone, so they must not add up. The cut at 820 misses the hint and must not free
        // anything either.
        table.Stroke((540, 700), (540, 850));
        table.Stroke((540, 1200), (540, 1050));
        table.Wait(2);
        Assert.Equal((0, SKColors.Blue), (completed, table.ColorAt(820, 950)));

        table.Stroke((540, 700), (540, 1200));
        table.Wait(2);
        Assert.Equal((1, SKColors.Blue), (completed, table.ColorAt(820, 1550)));
    }

    [Theory]
    [InlineData("{name: Hint, size: 2}")]
    [InlineData("{name: Hint, active: false}")]
    public void AHintWithNothingToShowIsLoggedAndLeavesTheShapeCuttable(string hint)
    {
        using var table = new PhysicsTable(Shape("slab", more: $"children: [{hint}]"));
        table.StartHint();
        Assert.NotEmpty(table.Stage.TakeErrors());

        table.Stroke((540, 700), (540, 1200));
        Assert.Single(table.Pieces);
    }

    [Fact]
    public void AnAttachmentRidesItsPieceIntoTheGoalThatAsksForOne()
    {
        using var table = new PhysicsTable(
            Shape("slab", more: "tag: Puzzle"),
            "{name: Rider, at: [820, 752], Rigidbody: {}, CircleCollider: {}, AttachToSlicedObject: {}}",
            "{use: levels/kit/area.yaml, at: [540, 1650], size: [900, 100], CheckSlicedObjectWithAttach: {}}");
        table.Wait(1);
        table.Stroke((540, 700), (540, 1200));
        table.Wait(2);

        Assert.True(table.IsWon);
        // The rider starts at y 752 and sinks 600 px with its piece. Its unchanged x shows that it
        // did not slide off.
        Assert.Equal(1352, table.At("Rider").Y, 8.0);
        Assert.Equal(820, table.At("Rider").X, 8.0);
    }

    [Fact]
    public void APieceSwingsOnTheNailThatItTouches()
    {
        using var table = new PhysicsTable(
            Shape("bar"),
            "{at: [700, 850], use: levels/kit/nail.yaml, with: {shape: bar}}");
        table.Stroke((400, 700), (400, 1000));
        table.Wait(0.5f);

        var piece = Assert.Single(table.Pieces);
        Assert.True(piece.Get<Collider>().Contains(Screen.PictureToWorld(new Vector2(700, 850))));
        // The cut leaves a piece from about x 500 to 940, whose middle lies right of the nail at
        // 700, so it turns clockwise, which is negative.
        Assert.InRange(piece.Rotation, -170, -5);
    }

    [Fact]
    public void ScribblingNeverThrowsAndNeverAddsArea()
    {
        var point = Gen.Select(Gen.Int[60, 1020], Gen.Int[680, 1420], (x, y) => ((float)x, (float)y));
        // The fixed seed repeats the same 120 rounds in each run. The points range beyond the
        // drawings, so strokes may also miss or only graze them.
        var seed = new PCG(1, 2027);
        for (var round = 0; round < 120; round++)
            Scribble(round % 2 == 0 ? "slab" : "ring", point.Array[1, 6].Array[1, 5].Generate(seed, null, out _));

        static void Scribble(string name, (float, float)[][] strokes)
        {
            using var table = new PhysicsTable(Shape(name));
            var shape = table.Part<PhysicalErasableMesh>().Collider;
            foreach (var stroke in strokes)
            {
                var before = Area();
                table.Stroke(stroke);
                table.Wait(0.1f);
                Assert.InRange(Area(), 0, before + 0.001);
                Assert.All(table.Pieces, piece => Assert.InRange(piece.Position.Length(), 0, 30));
                Assert.All(table.Pieces.Select(piece => piece.Get<PolygonCollider>()).Append(shape), AssertSolidThroughout);
            }

            float Area() => shape.Area + table.Pieces.Sum(piece => piece.Get<Collider>().Area);
        }
    }

    /// <summary>
    /// The convex pieces must add up to the collider's own area; a difference means that the split
    /// lost or doubled a part.
    /// </summary>
    private static void AssertSolidThroughout(PolygonCollider collider) =>
        Assert.Equal(collider.Area, Polygons.ConvexPieces(collider.Paths, 8).Sum(piece => Polygons.SignedArea(piece)), 0.01);

    /// <summary>
    /// The text in with joins the template's parameters, and more goes on the part itself. Left
    /// empty, they leave a trailing comma, which YAML flow mappings accept.
    /// </summary>
    private static string Shape(string drawing, string with = "", string more = "") =>
        $"{{draw: {drawing}, use: levels/kit/cut.yaml, "
        + $"with: {{holdAt: [140, 950], holdSize: [60, 400], hintAt: [540, 950], hintSize: [100, 400], {with}}}, {more}}}";
}
