/*
 * Checks the widgets on a real stage by moving game time, sending pointer input and reading back
 * positions, rotations and screenshot pixels. Most tests share the showcase scene, which Part
 * starts on first use and searches by name; the others start a small YAML scene of their own. Time
 * passes only through the stage's Step, Wait and input calls, so the expected numbers depend on
 * the order of those calls.
 */
using Orvane.LiveOps.UI;
using SkiaSharp;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Ui;

public sealed class WidgetTests : UIStage
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// Started once per test instance, on first access, and that start already runs one frame.
    /// </summary>
    private Entity Showcase => field ??= Start(File.ReadAllText($"{TestStage.SourceAssets}/../tests/LiveOps/Ui/showcase.yaml"));

    [Fact]
    public void KnobsAndMarksFollowTheValueAndTheRange()
    {
        var bar = Part("Bar").Get<ProgressBar>();
        // Marks divide the bar evenly by the number of whole steps: two marks at thirds of a bar
        // 800 wide lie at -400 + 267 = -133 and at 133.
        Assert.Equal([-133, 133], Marks());
        Assert.Equal((-80, -150), (X(Part("Knob")), X(Part("Orbit"))));

        List<float> heard = [];
        bar.ValueChanged += heard.Add;
        // Too close to the present value to count as a change, so only the 3 is heard; changing a
        // maximum raises no event either.
        bar.Value = 4.000001f;
        bar.Value = 3;
        bar.MaxValue = 12;
        Part("Dial").Get<ProgressBar>().MaxValue = 2;
        Assert.Equal([3], heard);
        Assert.Equal([-200, 0, 200], Marks());
        // 3 of 12 is a quarter of the way along: -400 + 200 = -200.
        Assert.Equal((-200, -150), (X(Part("Knob")), X(Part("Orbit"))));

        // With an empty range and a value above it the bar counts as full, so the knob sits at the
        // right end and no marks remain.
        bar.MaxValue = 0;
        Assert.Equal((400, 0), (X(Part("Knob")), Marks().Count));

        // Subtree begins with the scale itself, hence the Skip.
        List<int> Marks() => [.. Part("Scale").Subtree().Skip(1).Select(X)];
    }

    /// <summary>
    /// Only marks between steps count: a step of 0.1 gives ten steps and nine marks, a step of 1
    /// has no inner border, and a step of 0 must give none. Active children are counted, so the
    /// template Mark has to be inactive itself.
    /// </summary>
    [Theory]
    [InlineData("0.1", 9)]
    [InlineData("1", 0)]
    [InlineData("0", 0)]
    public void AScaleCountsWholeSteps(string step, int marks) => Assert.Equal(marks, Start($$"""
        AnchorProgressBar: {}
        ProgressBarScale: {template: Mark, progressBar: ., step: {{step}}}
        children: [{name: Mark}]
        """).Children.Count(child => child.IsActive));

    /// <summary>
    /// With both limits at 5 there is no width to divide by: a value up to the limit gives 0, one
    /// above it gives 1.
    /// </summary>
    [Theory]
    [InlineData(4, 0)]
    [InlineData(5, 0)]
    [InlineData(6, 1)]
    public void AnEmptyRangeIsEitherEmptyOrFull(float value, float normalized) =>
        Assert.Equal(normalized, ProgressBar.GetNormalizedValue(value, 5, 5));

    [Fact]
    public void BarsAndEffectsAreDrawn()
    {
        // Pixels takes its screenshot before it looks up the part, so the showcase has to exist
        // before the first call.
        _ = Showcase;
        var paper = Palette("paper");
        // The bar is filled up to -80, so -200 shows the fill and 0 the background.
        Assert.Equal([Palette("green"), Palette("sand")], Pixels("Bar", new(-200, 0), new(0, 0)));
        Assert.Equal([Palette("blue"), Palette("sand")], Pixels("Centred", new(-160, 0), new(220, 0)));
        Assert.Equal([Palette("violet"), Palette("sand")], Pixels("Slid", new(160, 0), new(220, 0)));
        Assert.Equal([Palette("yellow"), paper], Pixels("Dial", new(0, -85), new(0, -65)));

        // Offsets from a picture's centre. The cut must keep the inside and clear the rim, while
        // the blur must spread colour to a point that is bare paper around the plain picture.
        Vector2 inside = new(30, -30), rim = new(0, -60), outside = new(0, -96);
        Assert.Equal([Pixels("Plain", inside)[0], paper], Pixels("Cut", inside, rim));
        Assert.Equal((true, false), (Pixels("Plain", outside)[0] == paper, Pixels("Blurred", outside)[0] == paper));
        var grey = Pixels("Grey", inside)[0];
        Assert.Equal((grey.Red, grey.Red), (grey.Green, grey.Blue));

        // An unusable factor and a disabled component must both leave the picture as the plain
        // one.
        Part("Grey").Get<Grayscale>().Factor = float.NaN;
        Part("Sepia").Get<Grayscale>().Enabled = false;
        Assert.All(["Grey", "Sepia"], name => Assert.Equal(Pixels("Plain", inside), Pixels(name, inside)));
    }

    [Fact]
    public void TheClockAndTheHighlightGoByGameTime()
    {
        var shine = Part("Shine").Rect;
        Stage.Wait(2.5f);
        Assert.Equal(-100, shine.AnchoredPosition.X);
        // The angles fit 18:03:20: 20 seconds at 6 degrees, 3.33 minutes at 6 degrees, and an hour
        // hand that turns once in 24 hours, 270.83 degrees clockwise, which equals 89.17.
        Assert.Equal(-120, Part("Seconds").LocalRotation, 0.01);
        Assert.Equal(-20, Part("Minutes").LocalRotation, 0.01);
        Assert.Equal(89.17, Part("Hours").LocalRotation, 0.01);

        Stage.Wait(2.5f);
        Assert.Equal(100, shine.AnchoredPosition.X, 3.0);
        Stage.Wait(2.5f);
        Assert.Equal(-100, shine.AnchoredPosition.X);
        // A speed of 0 must leave the highlight at its start, minus its own size, rather than give
        // an invalid position.
        Assert.Equal(-50, Start("{rect: {size: 50}, SlideHighlighting: {speed: 0}}").Rect.AnchoredPosition.X);
    }

    [Fact]
    public void ARowScrollsToATileAndKeepsAMarginAtEitherEnd()
    {
        var strip = Part("Strip").Get<ScrollView>();
        Assert.Equal([Palette("sand"), Palette("red")], Pixels("Strip", new(-250, 0), new(-225, 0)));

        strip.ScrollTo(new Vector2(490, 0), ScrollViewExtensions.DefaultScrollAlignment);
        Stage.Wait(1.5f);
        Assert.Equal([Palette("yellow"), Palette("green"), Palette("blue")], Pixels("Strip", new(-180, 0), Vector2.Zero, new(180, 0)));

        var middle = Screen.Flip(Part("Strip").Position);
        // The drag is far longer than the row, so it ends at the far margin whatever the scroll
        // before it did.
        Stage.Drag(middle, middle - new Vector2(2000, 0));
        Stage.Wait(1);
        Assert.Equal([Palette("violet"), Palette("sand")], Pixels("Strip", new(225, 0), new(250, 0)));
    }

    [Fact]
    public void AHiddenSpinnerGoesOnFromWhereItWas()
    {
        var spinner = Part("Spinner");
        Stage.Wait(1);
        var turned = spinner.LocalRotation;
        spinner.SetActive(false);
        Stage.Wait(2);
        spinner.SetActive(true);
        Stage.Step();
        // The tolerance of one degree covers the single frame after showing; the two hidden
        // seconds must not add to the angle.
        Assert.Equal(turned, spinner.LocalRotation, 1.0);
    }

    /// <summary>
    /// The view is 400 by 800. Content 1000 wide could move by 600, and the right margin of 30
    /// stops it at -570; the left margin of 20 makes it start at -20. Content 2000 high moves by
    /// 1200. Content smaller than the view stays at its start.
    /// </summary>
    [Theory]
    [InlineData(1000, 2000, -570, 1200)]
    [InlineData(100, 100, -20, 0)]
    public void ClampingStopsAtTheMarginsAndPinsSmallContent(float width, float height, float farthestX, float farthestY)
    {
        var view = StartScrollView($"[{width}, {height}]", "ClampScrolling: {offset: [20, 0, 30, 0]}");
        Assert.Equal(new Vector2(-20, 0), view.Content.Rect.AnchoredPosition);
        Stage.Drag(Middle, Middle - new Vector2(2000));
        // Looking at several frames shows that the content neither springs back nor drifts after
        // the drag.
        for (var frame = 0; frame < 3; frame++)
        {
            Assert.Equal(new Vector2(farthestX, farthestY), view.Content.Rect.AnchoredPosition);
            Stage.Step();
        }
    }

    [Fact]
    public void ScrollingJumpsAtFirstThenAnimatesAndGivesWayToATouch()
    {
        var view = StartScrollView("[1000, 2000]");
        // The point is centred in the view: (500 - 200) / 600 = 0.5 across. Down, 300 - 400 is
        // negative, so the result is held at the top, 1.
        Assert.Equal(new Vector2(0.5f, 1), view.GetNormalizedPosition(new Vector2(500, -300)));
        view.ScrollTo(new Vector2(500, -1000), ScrollViewExtensions.DefaultScrollAlignment);
        Stage.Step();
        Assert.Equal(new Vector2(0.5f), view.NormalizedPosition);

        // This overload takes a normalized position, so zero means the bottom left and not a point
        // in the content.
        view.ScrollTo(Vector2.Zero);
        Stage.Wait(0.5f);
        Stage.Tap(Middle);
        Stage.Wait(1);
        // The tap came halfway from 0.5 to 0, and the further second must not move the view on.
        Assert.Equal(0.25, view.VerticalPosition, 0.001);

        var instant = StartScrollView("[1000, 2000]", "ScrollViewScrolling: {scrollDuration: 0}");
        instant.ScrollTo(Vector2.Zero);
        Stage.Step();
        Assert.Equal(Vector2.Zero, instant.NormalizedPosition);
    }

    [Fact]
    public void AnAnimatorStartsAnywhereAndGoesOnWhereItWasHidden()
    {
        const string template = """
            KeepAnimatorStateOnDisable: {}
            AnimatorRandomPlayTime: {}
            Animator: {states: {Shut: {length: 1}, Open: {length: 2}}, parameters: {isOpened: bool}}
            """;
        var animator = Start(template).Get<Animator>();
        Assert.NotEqual(animator.NormalizedTime, Start(template).Get<Animator>().NormalizedTime, 0.03);

        animator.Play("Open", 0.4f);
        animator.SetBool("isOpened", true);
        animator.Entity.SetActive(false);
        // Set while hidden, this must lose to the state held at the moment of hiding, so isOpened
        // is true again afterwards.
        animator.SetBool("isOpened", false);
        animator.Entity.SetActive(true);
        Assert.Equal(("Open", 0.4f, true), (animator.CurrentState, animator.NormalizedTime, animator.GetBool("isOpened")));
    }

    private static int X(Entity entity) => (int)MathF.Round(entity.LocalPosition.X);

    private Entity Part(string name) => Named(Showcase, name);

    private SKColor Palette(string name) => Stage.Runtime.Assets.Palette[name];

    /// <summary>
    /// Offsets are in screen units from the part's position; the screenshot has half the screen's
    /// resolution, hence the division by 2.
    /// </summary>
    private SKColor[] Pixels(string name, params Vector2[] offsets)
    {
        using var picture = Stage.Screenshot();
        var points = offsets.Select(offset => Screen.Flip(Part(name).Position + offset) / 2);
        return [.. points.Select(point => picture.GetPixel((int)point.X, (int)point.Y))];
    }

    /// <summary>
    /// Content hangs from the top left corner, so scrolling right makes its x negative and
    /// scrolling down makes its y positive. The companion is one more component line placed beside
    /// the ScrollView.
    /// </summary>
    private ScrollView StartScrollView(string contentSize, string companion = "") => Start($$$"""
        rect: {size: [400, 800]}
        Image: {takesPointer: true}
        ScrollView: {content: Content, horizontal: true, edges: free}
        {{{companion}}}
        children: [{name: Content, rect: {anchor: top-left, pivot: [0, 1], size: {{{contentSize}}}}}]
        """).Get<ScrollView>();
}
