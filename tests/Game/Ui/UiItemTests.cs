/*
 * Drives a DefaultWindow through showing and hiding by stepping a TestStage and reading the
 * CanvasGroup back. The constructor binds a UIService in the stage's container before a window is
 * spawned. Each test then spawns its own window through the Window helper, whose argument supplies
 * the timing fields.
 */
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;

namespace Smudge.Tests;

public sealed class UiItemTests : IDisposable
{
    private readonly TestStage _stage = new(typeof(DefaultWindow).Assembly);

    public UiItemTests() => _stage.Runtime.Scenes.Container.BindInstance(new Vrelix.UIService(isDebug: false));

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnInstantShowCompletesBeforeItReturnsAndAShowOfAShownItemIsDroppedWhenStateCounts()
    {
        var window = Window("showDuration: 0");
        var calls = new List<string>();
        window.Show(() => calls.Add("first"), considerState: true);
        Assert.Equal(("first", true, 1f, true), (string.Join(",", calls), window.IsShownNow, window.CanvasGroup.Alpha, window.CanvasGroup.Interactable));

        window.Show(() => calls.Add("again"), considerState: true);
        _stage.Step(5);
        Assert.Equal(["first"], calls);
    }

    [Fact]
    public void AHideDuringAFadeInFadesOutFromWhereItWasAndTheShowNeverCompletes()
    {
        var window = Window("showDuration: 1, hideDuration: 1");
        var shown = false;
        window.Show(() => shown = true, considerState: false);
        // Thirty steps land near the middle of the one-second fade, where input is already blocked
        // but the window is not yet interactable.
        _stage.Step(30);
        var halfway = window.CanvasGroup.Alpha;
        Assert.InRange(halfway, 0.4f, 0.6f);
        Assert.True(window.CanvasGroup.BlocksInput);
        Assert.False(window.CanvasGroup.Interactable);

        // With considerState the hide has no effect during the fade-in, so alpha still rises; the
        // plain Hide below does turn it round.
        window.Hide(null, considerState: true);
        _stage.Step(1);
        Assert.True(window.CanvasGroup.Alpha > halfway);

        halfway = window.CanvasGroup.Alpha;
        window.Hide();
        _stage.Step(1);
        Assert.True(window.CanvasGroup.Alpha < halfway);
        _stage.Step(60);
        Assert.Equal((false, false, 0f, false), (shown, window.IsShownNow, window.CanvasGroup.Alpha, window.CanvasGroup.BlocksInput));
    }

    [Theory]
    [InlineData(0.01f, true)]
    [InlineData(0.02f, false)]
    public void ADelayAbove01WaitsAndAHideMeanwhileCancelsTheShow(float delay, bool shownAtOnce)
    {
        var window = Window($"showDuration: 0, hideDuration: 0, delay: {delay}");
        var shown = false;
        window.Show(() => shown = true, considerState: false);
        // A delay of 0.01 counts as none and the show completes inside the call; 0.02 is still
        // waiting here, so the Hide below must cancel it.
        Assert.Equal(shownAtOnce, shown);

        window.Hide();
        _stage.Step(10);
        Assert.Equal((shownAtOnce, false), (shown, window.IsShownNow));
    }

    /// <summary>
    /// Doubled braces come out single, so "showDuration: 0" becomes "DefaultWindow: {showDuration:
    /// 0}".
    /// </summary>
    private DefaultWindow Window(string fields) =>
        _stage.Spawn($"{{CanvasGroup: {{alpha: 0, interactable: false, blocksInput: false}}, DefaultWindow: {{{fields}}}}}", _stage.Canvas).Get<DefaultWindow>();
}
