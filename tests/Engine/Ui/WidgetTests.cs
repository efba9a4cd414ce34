/*
 * Checks the scroll view, recycling list, mask, slider and text field by driving them as a player
 * would, with drags, taps, the wheel and typing on a test stage. Widgets are spawned from YAML and
 * stepped once so that they are laid out before any input. The last test checks that widgets left
 * alone allocate no memory while frames run and are drawn.
 */
using SkiaSharp;
using Smudge.Engine.Ui;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class WidgetTests : IDisposable
{
    /// <summary>
    /// The view is 500 high and its content 2500, so there are 2000 to scroll. A vertical position
    /// of 1 is the top and 0 the end.
    /// </summary>
    private const string List = """
        rect: {size: [600, 500]}
        Image: {color: clear, takesPointer: true}
        Mask: {}
        ScrollView: {content: Content}
        RecyclingList: {}
        children: [{name: Content, rect: {anchor: stretch-top, pivot: [0.5, 1], size: [0, 2500]}}]
        """;

    private const string Field = """
        rect: {size: [600, 100], at: [0, 600]}
        Box: {takesPointer: true}
        TextField: {label: Label, placeholder: Hint, limit: 6}
        children: [{name: Label, rect: stretch, Text: {}}, {name: Hint}]
        """;

    private static readonly Vector2 Middle = Screen.Size / 2;
    /// <summary>
    /// Pointer positions grow downwards but the positions of rects and entities grow upwards, so up
    /// is negative here.
    /// </summary>
    private static readonly Vector2 Up = -Vector2.UnitY;

    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AFlickGlidesOnAndAPullSpringsBack()
    {
        var view = Spawn<ScrollView>(List);
        _stage.Drag(Middle, Middle + (Up * 200));
        var released = view.VerticalPosition;
        _stage.Wait(3);
        // Going down means scrolling on: the view must glide further after the release, yet stop
        // before the end.
        Assert.InRange(view.VerticalPosition, 0.1f, released - 0.1f);
        Assert.Equal(Vector2.Zero, view.Velocity);

        // A value that is not a number must not stick, or every later position would be lost with
        // it.
        view.VerticalPosition = float.NaN;
        // The pointer stays down, which keeps the view pulled past its top; only the release lets
        // it spring back to 1.
        _stage.Hold(Middle, Middle - (Up * 600));
        Assert.InRange(view.VerticalPosition, 1.01f, 1.15f);
        _stage.Release();
        _stage.Wait(1);
        Assert.Equal(1, view.VerticalPosition, 0.0001);
    }

    [Fact]
    public void TheWheelScrollsUpToTheEnd()
    {
        var view = Spawn<ScrollView>(List);
        List<float> reported = [];
        view.Scrolled += position => reported.Add(position.Y);
        _stage.Runtime.Input.ReportMove(Middle);
        _stage.Runtime.Input.ReportWheel(-50);
        _stage.Wait(1);
        Assert.Equal(0, reported[^1], 0.0001);
        // Never rising, and ending at 0, the reports also show that the view did not shoot past
        // the end and come back.
        Assert.Equal(reported.OrderDescending(), reported);
    }

    [Fact]
    public void AListOfAThousandRowsMakesOnlyAScreenfulOfCells()
    {
        var list = SpawnRows(1000);
        var clicks = 0;
        // Rows are 100 high in a view of 500, so the third one lies under the middle of the
        // screen. The tap clicks it; the drag that starts on it must not, so one click is
        // expected.
        list.CellAt(2)!.Entity.Get<Button>().Clicked += () => clicks++;
        _stage.Tap(Middle);
        _stage.Drag(Middle, Middle + (Up * 900));
        _stage.Wait(3);
        Assert.Equal(1, clicks);
        Assert.Null(list.CellAt(2));

        list.Reload(1);
        Assert.Equal("999", list.CellAt(999)!.Entity.Name);
        // Position 1 of Reload shows the end of the list. The last row is then at the bottom of
        // the view, its centre 250 - 50 = 200 below the middle.
        Assert.Equal(Middle.Y - 200, list.CellAt(999)!.Entity.Position.Y, 0.1);
        // Five rows fill the view, and a sixth is needed when the first and last are partly
        // hidden.
        Assert.InRange(list.Content.Children.Count, 5, 6);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAnUnmaskableGraphicShowsBeyondTheMask(bool maskable)
    {
        var list = SpawnRows(3);
        list.CellAt(0)!.Entity.Get<Image>().Maskable = maskable;
        using var picture = _stage.Screenshot();
        // Rows are 800 wide in a list of 600, so 100 juts out on each side. The pixel is in that
        // strip, black only if the row escapes the mask.
        Assert.Equal(!maskable, picture.GetPixel(100, 485) == SKColors.Black);
    }

    [Fact]
    public void ASliderFollowsThePointerAndNotifiesOnlyOfChanges()
    {
        var slider = Spawn<Slider>("""
            rect: {size: [400, 60]}
            Box: {takesPointer: true}
            Slider: {minValue: 1, maxValue: 5, wholeNumbers: true, handle: Handle}
            children: [{name: Handle, rect: {size: 80}}]
            """);
        List<float> heard = [];
        slider.ValueChanged += heard.Add;
        // The press in the middle gives 3, and the drag passes 4 and goes beyond the right end,
        // where the value stops at 5. Setting 5 again is not heard, but lowering the maximum pulls
        // the value to 2 and is.
        _stage.Drag(Middle, Middle + new Vector2(500, 0));
        slider.Value = 5;
        Assert.Equal(200, slider.Entity.Children[0].LocalPosition.X);
        slider.MaxValue = 2;
        Assert.Equal([3, 4, 5, 2], heard);
    }

    [Fact]
    public void AFieldTakesTypingOnlyWhileItHasTheFocus()
    {
        var field = Spawn<TextField>(Field);
        var (label, hint) = (field.Entity.Children[0].Get<Text>(), field.Entity.Children[1]);
        List<string> edits = [];
        field.Edited += edits.Add;
        _stage.Type("deaf");
        Assert.True(hint.IsActive);

        _stage.Tap(Middle + (Up * 600));
        // The backspace has nothing to delete, and the tab and the emoji are dropped. The limit of
        // six then keeps "<b>ねこx" and cuts the rest.
        _stage.Type("\b<b>\t😀ねこxyz");
        _stage.Type("\b");
        // The label shows the typed <b> as it is, so a player's text is not read as tags.
        Assert.Equal(("<b>ねこ", false, true), (label.PlainText, hint.IsActive, _stage.Runtime.Input.WantsText));

        _stage.Tap(Middle);
        _stage.Type("deaf");
        // Each call of Type with the focus is reported once, with the whole text; typing before
        // and after it adds nothing.
        Assert.Equal(["<b>ねこx", "<b>ねこ"], edits);
        Assert.False(_stage.Runtime.Input.WantsText);
    }

    [Fact]
    public void IdleWidgetsAllocateNothing()
    {
        SpawnRows(100);
        Spawn<TextField>(Field).SetFocus(true);
        Spawn<ContentFitter>("""
            VerticalLayout: {controlsHeight: true}
            ContentFitter: {height: true}
            children: [{Text: {content: "a <u>b</u>", outline: 4}}, {GridLayout: {}, children: [{name: Cell}]}]
            """);
        using var picture = new SKBitmap(54, 117);
        using var canvas = new SKCanvas(picture);
        // The first second is a warm-up whose allocations do not count, since caches and first
        // layouts are made then.
        AllocatedInASecond();
        Assert.Equal(0, AllocatedInASecond());

        long AllocatedInASecond()
        {
            // Counts this thread alone, so the frames and the drawing have to run on it.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < Time.FramesPerSecond; frame++)
            {
                _stage.Runtime.Frame();
                _stage.Runtime.Draw(canvas, picture.Width, picture.Height);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }

    private T Spawn<T>(string yaml)
        where T : class
    {
        var widget = _stage.Spawn(yaml, _stage.Canvas).Get<T>();
        _stage.Step();
        return widget;
    }

    /// <summary>
    /// The cell template is loaded from a file written for the test. The source must be set before
    /// Reload, which builds the cells from it.
    /// </summary>
    private RecyclingList SpawnRows(int count)
    {
        var row = _stage.Write("row.yaml", """
            {rect: {size: [800, 100]}, Image: {color: "#000000", takesPointer: true}, Button: {}, RecyclingListCell: {}}
            """);
        var list = Spawn<RecyclingList>(List);
        list.Source = new Rows(count, _stage.Runtime.Assets.Load<RecyclingListCell>(row));
        list.Reload();
        return list;
    }

    private sealed class Rows(int count, RecyclingListCell template) : IRecyclingListSource
    {
        public int GetNumberOfCells(RecyclingList list) => count;

        /// <summary>
        /// Matches the height of the row template, on which the positions in the tests rest.
        /// </summary>
        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public RecyclingListCell GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.TakeCell(template);
            // The name carries the row's number, by which a test can tell which row a cell shows.
            cell.Entity.Name = $"{dataIndex}";
            return cell;
        }
    }
}
