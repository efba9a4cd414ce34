using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Scenes;

public sealed class PointerTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly TestStage _stage = new();
    private int _clicks;

    public PointerTests() =>
        _stage.Spawn("{Button: {}, rect: {size: 10}, children: [{rect: {size: 400}, Box: {takesPointer: true}}]}", _stage.Canvas)
            .Get<Button>().Clicked += () => _clicks++;

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void ClicksWithinOneFrameAreAllSeen()
    {
        for (var i = 0; i < 2; i++)
        {
            _stage.Runtime.Input.ReportPress(Middle);
            _stage.Runtime.Input.ReportRelease();
        }

        _stage.Step(4);

        Assert.Equal(2, _clicks);
    }

    /// <summary>
    /// Two presses and releases as the window hands them on, each at its stamp in milliseconds, the second pair this many
    /// pixels from the first.
    /// </summary>
    [Theory]
    [InlineData(0, 0.05, 0.3, 0.45, 0, 1)] // The copy that SDL on XInput2 makes of a quick click.
    [InlineData(0, 0, 0, 0, 0, 1)] // The same, stamped to the millisecond.
    [InlineData(0, 6, 0, 6, 0, 1)] // A copy of a tap that bears the first pair's stamps.
    [InlineData(0, 300, 300.1, 300.2, 0, 1)] // A copy of a long press.
    [InlineData(0, 6, 40, 46, 0, 2)] // A double click.
    [InlineData(0, 0.05, 0.3, 0.45, 200, 2)] // Two fingers, one after the other.
    public void OnePhysicalClickIsOneClickHoweverTheSystemHandsItOn(
        double press, double release, double pressAgain, double releaseAgain, float apart, int clicks)
    {
        var clickFilter = new ClickCopyFilter(_stage.Runtime.Input);
        var elsewhere = Middle + new Vector2(apart, 0);
        clickFilter.Press(Middle, TimeSpan.FromMilliseconds(press));
        clickFilter.Release(Middle, TimeSpan.FromMilliseconds(release));
        clickFilter.Press(elsewhere, TimeSpan.FromMilliseconds(pressAgain));
        clickFilter.Release(elsewhere, TimeSpan.FromMilliseconds(releaseAgain));
        _stage.Step(6);
        Assert.Equal((clicks, false), (_clicks, _stage.Runtime.Input.IsHeld));

        clickFilter.Press(Middle, TimeSpan.FromSeconds(1));
        clickFilter.Release(Middle, TimeSpan.FromSeconds(1));
        _stage.Step(3);
        Assert.Equal(clicks + 1, _clicks);
    }

    [Fact]
    public void AReleaseElsewhereEndsTheHoldWithoutAClick()
    {
        _stage.Drag(Middle, new Vector2(-50, 100));

        Assert.Equal((0, false), (_clicks, _stage.Runtime.Input.IsHeld));
    }

    [Theory]
    [InlineData("{rect: stretch, Image: {color: clear, takesPointer: true}}", 0)]
    [InlineData("{rect: stretch, Image: {}}", 1)]
    [InlineData("{rect: stretch, CanvasGroup: {blocksInput: false}, children: [{rect: stretch, Image: {takesPointer: true}}]}", 1)]
    [InlineData("{rect: {size: 50, at: [300, 0]}, Mask: {}, children: [{rect: {size: 2000}, Image: {takesPointer: true}}]}", 1)]
    public void TheTopmostGraphicThatTakesThePointerGetsIt(string cover, int clicks)
    {
        _stage.Spawn(cover, _stage.Canvas);

        _stage.Tap(Middle);

        Assert.Equal(clicks, _clicks);
    }

    [Fact]
    public void AGroupAboveAButtonSwitchesItOff()
    {
        _stage.Canvas.Add<CanvasGroup>().Interactable = false;

        _stage.Tap(Middle);

        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void AWideWindowIsLetterboxed()
    {
        var window = new Letterbox(2000, 1170);

        Assert.Equal(new Vector2(0, Screen.Height), window.ToScreen(new Vector2(730, 0)));
        Assert.Equal(Middle, window.ToScreen(new Vector2(1000, 585)));
    }
}
