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
