/*
 * Checks popups from opening to closing: transitions, input locks, results, cancellation and
 * awaited tweens. Create builds a CountingPopup whose button lies under the middle of the screen,
 * so a tap there is a click on it, and each click tries to close the window with the running click
 * count. That count doubles as the dialog's result, which lets a test tell an accepted click from
 * one that a lock swallowed.
 */
using Orvane.LiveOps.UI;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Ui;

public sealed class WindowTests : UIStage
{
    private const string Slide = "SlideWindowTransition: {}";

    private static readonly Vector2 Middle = Screen.Size / 2;

    /// <summary>
    /// The last argument tells the popup where its transition component sits: on the root, or on
    /// the panel.
    /// </summary>
    [Theory]
    [InlineData("", "BounceWindowTransition: {}", "Panel")]
    [InlineData("PanelsWindowTransition: {topPanel: Title, middlePanel: Panel, fadeGraphic: .}", "", ".")]
    [InlineData("SequenceBounceWindowTransition: {content: Panel, fadeGraphic: ., sequence: [Title, Okay]}", "", ".")]
    [InlineData("SequenceBounceWindowTransition: {fadeGraphic: .}", "", ".")]
    [InlineData(Slide, "", ".")]
    public void APopupOpensIgnoresClicksWhileItMovesAndClosesOnce(string onRoot, string onPanel, string transition)
    {
        // A scrollable view in the main layer shows whether input gets through the popup: it would
        // leave its top position of 1 if a drag reached it.
        var beneath = Stage.Spawn("""
            rect: stretch
            Image: {takesPointer: true}
            ScrollView: {content: Content}
            children: [{name: Content, rect: {anchor: top, pivot: [0.5, 1], size: 5000}}]
            """, Main).Get<ScrollView>();
        var popup = Create(onRoot, onPanel, transition);
        Assert.Same(Popups, popup.Entity.Parent);

        // The second round shows that hiding leaves nothing behind that spoils the next showing.
        for (var round = 1; round <= 2; round++)
        {
            var opened = popup.OpenAsync<int>();
            Stage.Step(5);
            // Comes while the popup is still moving in. Were it counted, the click totals below
            // would be one too high.
            Stage.Tap(Middle);
            Assert.False(popup.IsVisible);
            Stage.WaitUntil(() => popup.IsVisible, "the popup");
            // Full size and exact centre prove that the transition has left no scale or offset
            // behind, also in the second round.
            Assert.Equal(Bounds.Around(Middle, new Vector2(400)), Named(popup.Entity, "Okay").Rect.OnScreen);
            Assert.Equal(new Bounds(Vector2.Zero, Screen.Size), popup.Rect.OnScreen);

            Stage.Drag(new Vector2(100, 2000), new Vector2(100, 1000));
            Stage.Tap(Middle);
            // The first tap starts the closing, so this second one must fall on a locked window;
            // the count grows by one per round.
            Stage.Tap(Middle);
            Assert.Equal(round, Stage.Finish(opened));
            Assert.Equal(round, popup.Clicks);
            Assert.False(popup.GetLocker().IsLocked());
        }

        Assert.Equal(1, beneath.VerticalPosition);
        popup.Dispose();
        // The same drag as before now has to scroll the view, which proves that it was the popup
        // that held it back.
        Stage.Drag(new Vector2(100, 2000), new Vector2(100, 1000));
        Assert.Empty(Popups.Children);
        Assert.True(beneath.VerticalPosition < 1);
    }

    [Fact]
    public void ARefusedResultLeavesTheWindowOpen()
    {
        // Without a transition the popup shows and hides at once, so no waiting is needed between
        // the steps.
        var popup = Create("", "", "null");
        Assert.False(popup.Entity.IsActive);
        // The first click offers 1 and is refused, the second offers 2 and is accepted.
        var opened = popup.OpenAsync<int>(clicks => clicks == 2);
        Assert.True(popup.IsVisible);
        Stage.Tap(Middle);
        Assert.False(opened.IsCompleted);
        Stage.Tap(Middle);
        Assert.Equal(2, Stage.Finish(opened));

        // The popup closes with an int, which does not fit a string dialog, so the tap leaves it
        // open; hiding it by hand then ends the task with null.
        var ofAnotherType = popup.OpenAsync<string>();
        Stage.Tap(Middle);
        Assert.True(popup.IsVisible);
        popup.Hide();
        Assert.Null(Stage.Finish(ofAnotherType));
    }

    [Fact]
    public void AResultThatALaterListenerVetoesStaysRecorded()
    {
        var popup = Create("", "", "null");
        var opened = popup.OpenAsync<int>();
        // Added after OpenAsync, so the result 1 is already recorded when this listener cancels
        // the closing. The later Hide then completes the task with it.
        popup.CloseRequestReceived += (_, request) => request.Cancel = true;
        Stage.Tap(Middle);
        Assert.True(popup.IsVisible);
        popup.Hide();
        Assert.Equal(1, Stage.Finish(opened));
    }

    /// <summary>
    /// The case with neither a cancel nor a destroy is left out. Where the user answered first, the
    /// task must yield the answer whatever follows.
    /// </summary>
    [Theory]
    [InlineData(false, true, false)]
    [InlineData(false, false, true)]
    [InlineData(false, true, true)]
    [InlineData(true, true, false)]
    [InlineData(true, false, true)]
    [InlineData(true, true, true)]
    public void CancellingOrDestroyingEndsTheDialogAndAnAcceptedResultWins(bool answers, bool cancels, bool destroys)
    {
        using var cancel = new CancellationTokenSource();
        var popup = Create(Slide);
        var opened = popup.OpenAsync(cancel.Token);
        // Lets the slide finish, as a tap during it would be ignored.
        Stage.Wait(0.5f);
        if (answers)
            Stage.Tap(Middle);

        if (cancels)
            cancel.Cancel();

        if (destroys)
            popup.Entity.Destroy();

        if (answers)
            Assert.Equal(1, Stage.Finish(opened));
        else
            Assert.ThrowsAny<OperationCanceledException>(() => Stage.Finish(opened));

        // Visibility is checked only for a popup that still exists.
        Assert.True(destroys || !popup.IsVisible);
    }

    [Fact]
    public void HidingIsIgnoredWhileShowingAndLocksAreCountedApart()
    {
        var popup = Create(Slide);
        var held = popup.GetLocker().Lock();
        popup.Show();
        // Has no effect during the showing transition: the popup is visible a second later.
        popup.Hide();
        Stage.Wait(1);
        Stage.Tap(Middle);
        Assert.Equal((true, 0), (popup.IsVisible, popup.Clicks));

        held.Dispose();
        // Disposing the same lock twice must release it only once and leave other locks alone.
        held.Dispose();
        Stage.Tap(Middle);
        // The click is counted now, and the window is locked again because its closing transition
        // has begun.
        Assert.Equal((1, true), (popup.Clicks, popup.GetLocker().IsLocked()));
    }

    /// <summary>
    /// A killed tween faults the task and a cancelled one cancels it. Only completeOnCancel, or
    /// running to the end, also calls the completion callback.
    /// </summary>
    [Theory]
    [InlineData("complete", TaskStatus.RanToCompletion, "completed killed")]
    [InlineData("kill", TaskStatus.Faulted, "killed")]
    [InlineData("cancel", TaskStatus.Canceled, "killed")]
    [InlineData("cancel to the end", TaskStatus.Canceled, "completed killed")]
    public void AnAwaitedTweenReportsItsEndAndKeepsItsCallbacks(string end, TaskStatus status, string callbacks)
    {
        using var cancel = new CancellationTokenSource();
        List<string> heard = [];
        // The callbacks are attached before ToTask, which must add to them and not replace them.
        // The tween is paused here, so the complete case also needs ToTask to set it going.
        var tween = Main.TweenScale(2, 1).OnComplete(() => heard.Add("completed")).OnKill(() => heard.Add("killed")).Pause();
        var task = tween.ToTask(completeOnCancel: end == "cancel to the end", cancel.Token);
        Stage.Wait(0.5f);
        if (end == "kill")
            tween.AsDisposable().Dispose();
        else if (end != "complete")
            cancel.Cancel();

        Stage.Wait(1);
        Assert.Equal((status, callbacks), (task.Status, string.Join(' ', heard)));
        // The target scale of 2 is reached exactly when completion was reported.
        Assert.Equal(heard.Contains("completed"), Main.Scale.X == 2);
    }

    private CountingPopup Create(string onRoot, string onPanel = "", string transition = ".") =>
        Stage.Finish(CreateAsync<CountingPopup>($$$"""
            rect: stretch
            Image: {color: shade, takesPointer: true}
            CountingPopup: {okay: Okay, transition: {{{transition}}}}
            {{{onRoot}}}
            children:
              - {name: Title, rect: {anchor: top, pivot: [0.5, 1], size: 200}}
              - name: Panel
                {{{onPanel}}}
                children: [{name: Okay, rect: {size: 400}, Box: {takesPointer: true}, Button: {}}]
            """));

    /// <summary>Closes with the number of clicks it has had.</summary>
    public sealed class CountingPopup : UIPopup
    {
        [Authored] private Button _okay = null!;

        public int Clicks { get; private set; }

        /// <summary>
        /// Counts before closing, so the first click closes with 1; a refused click still raises
        /// the number for the next one.
        /// </summary>
        protected override void OnInit() => _okay.Clicked += () => Close(++Clicks);
    }
}
