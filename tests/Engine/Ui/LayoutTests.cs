/*
 * Checks how rows, columns and grids size and place their children, and when they do it again.
 * Each test spawns a tree from YAML on the canvas and steps one frame, so that the first layout is
 * done before it looks. Later changes need another step, or a forced rebuild, to show.
 */
using Smudge.Engine.Ui;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ARowFollowsItsChildrenButLeavesThemFreeToMove()
    {
        var row = Spawn("""
            HorizontalLayout: {spacing: 10, padding: 5}
            ContentFitter: {width: true, height: true}
            children:
              - rect: {size: [100, 40]}
              - {rect: {size: 900}, LayoutElement: {ignoreLayout: true}}
              - rect: {size: [60, 80]}
            """);
        var (first, last) = (row.Children[0], row.Children[2]);
        // 5 + 100 + 10 + 60 + 5 = 180 wide and 5 + 80 + 5 = 90 high; the ignored child of 900 adds
        // nothing. From the left edge at -90, the first centre is at -90 + 5 + 50 = -35.
        Assert.Equal(new Vector2(180, 90), row.Rect.Size);
        Assert.Equal((new Vector2(-35, 0), new Vector2(55, 0)), (first.LocalPosition, last.LocalPosition));

        // A child moved by hand stays there while nothing that the row measures has changed.
        // Hiding its neighbour does change the row, which then places it again.
        last.LocalPosition = new Vector2(300);
        _stage.Step();
        Assert.Equal(new Vector2(300), last.LocalPosition);

        first.SetActive(false);
        _stage.Step();
        Assert.Equal((70, Vector2.Zero), (row.Rect.Size.X, last.LocalPosition));
    }

    /// <summary>
    /// At 600, the fixed child leaves 550: the first grows from its minimum to the 200 it prefers,
    /// and the flexible one takes the other 350. At 300 only 50 is left above the minimums, and it
    /// goes to the preferred size. At 100 the minimums hold and the row overflows.
    /// </summary>
    [Theory]
    [InlineData(600, 200, 350)]
    [InlineData(300, 150, 100)]
    [InlineData(100, 100, 100)]
    public void RoomIsSharedByMinimumPreferredAndFlexibleSizes(float width, float first, float second)
    {
        var row = Spawn($$$"""
            rect: {size: [{{{width}}}, 100]}
            HorizontalLayout: {controlsWidth: true}
            children:
              - LayoutElement: {min: 100, preferred: 200}
              - LayoutElement: {min: 100, flexible: 1}
              - rect: {size: 50}
            """);
        Assert.Equal([first, second, 50], row.Children.Select(child => child.Rect.Size.X));
    }

    [Fact]
    public void NestedLayoutsFollowAWrappedTextWithinOneFrame()
    {
        var column = Spawn("""
            rect: {size: [300, 0]}
            VerticalLayout: {}
            ContentFitter: {height: true}
            children:
              - rect: stretch-x
                VerticalLayout: {controlsWidth: true, controlsHeight: true}
                ContentFitter: {height: true}
                children: [{Text: {content: one, size: 100}}]
              - rect: {size: 50}
            """);
        column.FindInChildren<Text>()!.Content = "one two three";
        _stage.Step();
        // The text now wraps to three lines of 120, so the column is 360 + 50 high, and the centre
        // of the second child is 360 + 25 below the top.
        Assert.Equal(410, column.Rect.Size.Y, 0.1);
        Assert.Equal(-385, column.Children[1].Rect.AnchoredPosition.Y, 0.1);
    }

    [Fact]
    public void AGridFillsRowsFromTheTopAndRestsWhileHidden()
    {
        var grid = Spawn("""
            rect: {size: [250, 0]}
            CanvasGroup: {alpha: 0}
            GridLayout: {cellSize: 100, spacing: 10, padding: 20}
            ContentFitter: {height: true}
            children: [{name: A}, {name: B}, {name: C}]
            """);
        var moved = grid.Children[2];
        // Inside the padding 210 is left, just enough for two cells and a gap, so C opens the
        // second row: 20 + 50 across and 20 + 100 + 10 + 50 down.
        Assert.Equal((250, new Vector2(70, -180)), (grid.Rect.Size.Y, moved.Rect.AnchoredPosition));

        // With the group's alpha at 0, a frame does not place the cells anew; only the explicit
        // Rebuild puts C second in the top row.
        moved.SiblingIndex = 1;
        _stage.Step();
        Assert.Equal(new Vector2(70, -180), moved.Rect.AnchoredPosition);

        AutoLayout.Rebuild(grid);
        Assert.Equal(new Vector2(180, -70), moved.Rect.AnchoredPosition);
    }

    private Entity Spawn(string yaml)
    {
        var entity = _stage.Spawn(yaml, _stage.Canvas);
        _stage.Step();
        return entity;
    }
}
