/*
 * Drives the game's own buttons and a time label to check how UI items fade, cancel, freeze and
 * format. The test class starts a game with an empty configuration for each test case and disposes
 * it afterwards. Fades and freezes run on game time, so the tests step frames or wait between
 * calls.
 */
using Infrastructure;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;

namespace Smudge.Tests.Flow;

public sealed class UiItemTests : IDisposable
{
    private readonly GameDriver _game = GameDriver.Start(config: "{}");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AnItemBlocksWhileItFadesAndReactsOnlyWhenItIsShown()
    {
        var item = _game.Find<HintButton>();
        var (group, shown) = (item.CanvasGroup, 0);

        item.Show(() => shown++, considerState: true);
        // Three frames leave the fade unfinished, so the item already stops input but does not
        // react to it yet.
        _game.Step(3);
        Assert.Equal((true, false), (group.BlocksInput, group.Interactable));

        item.Hide(null, considerState: true);
        _game.Wait(1);
        item.Show(() => shown++, considerState: true);
        // No frame passes after the last Show, so the item must be fully shown at this point, with
        // one callback run for the two shows.
        Assert.Equal((1, 1, true), (shown, group.Alpha, group.Interactable));

        item.Hide();
        _game.Step(3);
        Assert.Equal((true, false), (group.BlocksInput, group.Interactable));
    }

    [Fact]
    public void AHideCancelsAShowThatIsStillWaiting()
    {
        var item = _game.Find<UI_Vrelix.NextLevelButton>();
        var shown = false;

        item.Show(() => shown = true, considerState: false);
        item.Hide();
        _game.Wait(2);

        Assert.Equal((false, 0, false), (shown, item.CanvasGroup.Alpha, item.CanvasGroup.BlocksInput));
    }

    [Fact]
    public void AnEarlierClicksFreezeOfTheNextButtonDoesNotLiftALaterOne()
    {
        var button = _game.Find<UI_Vrelix.NextLevelButton>();
        var calls = 0;
        _game.Service<LevelService>().OnNextLevelCalled += () => calls++;

        // The first freeze starts at 0 and the second at about 3. The tap at about 5.5 must still
        // be refused by the second, which has run out by the tap at about 8.5.
        button.FreezeButton().Forget();
        _game.Wait(3);
        button.DisableFreeze();
        button.FreezeButton().Forget();
        _game.Wait(2.5f);
        button.Show();
        _game.Tap(button.Entity);
        Assert.Equal(0, calls);

        _game.Wait(3);
        _game.Tap(button.Entity);
        Assert.Equal(1, calls);
    }

    /// <summary>
    /// Hours appear from 3600 seconds on and do not roll over into days: 86700 is 24 hours and 5
    /// minutes. A negative time reads as zero.
    /// </summary>
    [Theory]
    [InlineData(45, "0:45")]
    [InlineData(725, "12:05")]
    [InlineData(3723, "01:02:03")]
    [InlineData(86700, "24:05:00")]
    [InlineData(-5, "0:00")]
    public void ATimeIsShownInTheShortestForm(int seconds, string shown)
    {
        var text = _game.Runtime.Scenes.Create("Time").Add<Text>();

        text.Entity.Add<TimeText>().SetTime(TimeSpan.FromSeconds(seconds));

        Assert.Equal(shown, text.Content);
    }
}
