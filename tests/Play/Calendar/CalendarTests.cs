/*
 * Plays the calendar through its popup as a user would: opening it, choosing and winning days,
 * claiming goals and switching months. Each test starts its own game from CalendarSetup, often
 * with saved days, and acts through button names, then checks texts, fills, skins and saved days.
 * Relaunching shows what was stored, and skipping time moves the game's date. Most waits let a
 * popup or an animation finish, so removing one can make a check run too early.
 */
using EraserSkins;
using Events.Calendar.Core;
using Events.Calendar.Popup;
using Events.Calendar.Progress;
using Infrastructure;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using static Smudge.Tests.Calendar.CalendarSetup;

namespace Smudge.Tests.Calendar;

public sealed class CalendarTests
{
    [Fact]
    public void ItOpensByItselfAtItsLevelAndItsDotComesBackTheNextDay()
    {
        // One level short, so that solving this level is what unlocks the calendar.
        using var game = GameDriver.Start(Setup(UnlockLevel - 1));
        game.Service<ErasingGameModeService>().ChangeGameMode(ErasingGameMode.classic);
        game.Solve();
        Assert.False(game.CanTap("Calendar"));

        game.Tap("Next");
        // Ads may lie over the calendar popup, so they are closed until its button can be tapped.
        while (!game.TryWaitUntil(() => game.CanTap("Play"), 2))
            game.Tap("CloseAd");

        game.Expect("Play 7");
        game.Advance(1);
        Assert.True(game.CanTap("Calendar"));

        game.Relaunch();
        Assert.False(HasDot(game));
        // The day changes as part of the relaunch. The dot returns, but the popup must not open by
        // itself a second time.
        game.Relaunch(() => game.Skip(TimeSpan.FromDays(1)));
        Assert.True(HasDot(game));
        Assert.False(game.Shows("Play 8"));
    }

    /// <summary>
    /// The first case is switched off by its configuration; the other two years lie before and
    /// after the months on offer.
    /// </summary>
    [Theory]
    [InlineData("{}", 2027)]
    [InlineData("""{"calendar_enabled": 1}""", 2022)]
    [InlineData("""{"calendar_enabled": 1}""", 2099)]
    public void ItIsAbsentWhenSwitchedOffOrOutsideItsMonths(string config, int year)
    {
        using var game = GameDriver.Start(Setup() with { Config = config, Now = new DateTime(year, 3, 7) });
        game.Service<ErasingGameModeService>().ChangeGameMode(ErasingGameMode.classic);
        game.ReachLevel();

        Assert.False(game.CanTap("Calendar"));
        Assert.Equal("", game.Preferences.GetString(MarchKey));
    }

    [Fact]
    public void AWonDayIsTickedAndTheGoalsSkinIsGivenOnce()
    {
        // Four days are taken with a gap at the third, so winning day 3 makes the five that reach
        // the first goal.
        using var game = Start(Taken(3, 1, 2, 4, 5));
        game.Tap("Calendar");
        game.Tap(game.Day(3).Entity);
        game.Expect("Play 3");
        game.WinDay();
        game.Tap("Claim");

        Assert.Equal(("cactus", UnlockLevel + 1), (game.WornSkin(), game.LevelNumber));
        Assert.Equal([1, 0, 0], GoalFills(game));
        // Day 3 is already taken and day 8 is still to come, so neither can be pressed.
        Assert.All([3, 8], day => Assert.False(game.Day(day).Entity.Get<Button>().Interactable));

        var skins = game.Service<EraserSkinService>();
        // Another skin is put on so that granting the goal again after the relaunch would show as
        // a change back.
        skins.SetSkin(skins.Skins[0].ID);
        game.Relaunch();
        game.Tap("Calendar");
        game.Wait(2);
        // Days are kept in the order they were won, not sorted, so day 3 comes last.
        Assert.Equal([1, 2, 4, 5, 3], game.TakenDays());
        Assert.Equal(("classic", false), (game.WornSkin(), game.CanTap("Claim")));
    }

    [Theory]
    [InlineData("ru", "7 марта")]
    [InlineData("fr", "7 mars")]
    [InlineData("de", "7. März")]
    [InlineData("ja", "3月7日")]
    [InlineData("zh-Hant", "3月7日")]
    public void TheDayIsTitledAsItsLanguageWritesADate(string language, string title)
    {
        var setup = Setup();
        using var game = GameDriver.Start(setup with { Options = setup.Options with { Language = language } });
        game.Tap("Calendar");
        game.Tap("Play");

        game.Expect(title);
    }

    [Fact]
    public void LeavingADayTakesNothingAndNeitherDoesAClassicWin()
    {
        using var game = Start();
        game.Tap("Calendar");
        game.Tap("Play");
        game.Expect("March 7");
        // Leaves the level unsolved. The win that follows is in the classic mode and must take no
        // calendar day either.
        game.Tap("Return");
        game.Tap("Close");
        game.Solve();
        game.Wait(2);

        Assert.Empty(game.TakenDays());
        Assert.Equal((true, false), (game.CanTap("Next"), game.CanTap("FinishCalendarLevelButton")));
    }

    [Fact]
    public void AFullMonthGrantsEveryGoalAlsoOneWhoseFlagAnotherHasSet()
    {
        // All 28 days reach every goal at once, while one reward flag is saved as set beforehand;
        // that must not keep a goal from being granted.
        using var game = Start(Taken(2, Enumerable.Range(1, 28)), ("RewardedDayData1522027", 1));
        game.Tap("Calendar");
        game.Tap("PreviousMonth");
        Assert.Equal([1, 1, 1], GoalFills(game));
        game.WaitUntil(() => game.CanTap("Claim"), "the reward popup");
        var shown = game.Find<UICalendarRewardScreen>().Entity.Subtree().Single(part => part.Name == "Skin").Get<Image>().Sprite;
        // Compared before Claim is tapped, so the granted skin is already worn while the popup
        // shows it.
        Assert.Same(game.Service<EraserSkinService>().CurrentSkin.gameplaySprite, shown);
        game.Tap("Claim");

        Assert.Equal("penguin", game.WornSkin());
        Assert.Equal(
            ["classic", "ghost", "penguin", "strawberry", "watermelon"],
            game.Service<EraserSkinService>().Skins.Where(skin => skin.IsUnlocked).Select(skin => skin.nameID).Order());

        // The fills belong to the month on show, and March has no days taken.
        game.Tap("NextMonth");
        Assert.Equal([0, 0, 0], GoalFills(game));
    }

    [Fact]
    public void MonthsSwitchBothWaysAcrossTheYearAndStopAtToday()
    {
        using var game = Start(Taken(2, 1, 2, 3));
        game.Tap("Calendar");
        (string Button, string Month, string Play, int FirstCell)[] pages =
        [
            ("PreviousMonth", "February", "Play 4", 0), ("PreviousMonth", "January", "Play 1", 4),
            ("PreviousMonth", "December", "Play 1", 1), ("PreviousMonth", "November", "Play 1", 6),
            ("NextMonth", "December", "Play 1", 1), ("NextMonth", "January", "Play 1", 4),
            ("NextMonth", "February", "Play 4", 0), ("NextMonth", "March", "Play 7", 0),
        ];
        foreach (var page in pages)
        {
            game.Tap(page.Button);
            Assert.Equal((true, true, page.FirstCell), (game.Shows(page.Month), game.Shows(page.Play), game.Day(1).Entity.SiblingIndex));
        }

        // March is the current month, so there is nothing later to switch to.
        Assert.False(game.CanTap("NextMonth"));
    }

    [Fact]
    public void ASwitchStopsTheCheckMarkAndTheFillOfTheMonthLeft()
    {
        using var game = Start(Taken(3, 1, 2));
        game.Tap("Calendar");
        game.Wait(1);
        game.Calendar().LevelWon();
        game.Calendar().ShowPopUp(null);
        game.Calendar().DayItemClicked(3);
        // Two frames only, so the switch comes while the check mark and the fill are still moving.
        game.Step(2);
        game.Calendar().TrySwitchMonth(SwitchDirection.Back);
        game.Wait(2);

        // February has no days taken; a fill still running from March would end above 0.
        Assert.Equal(0, game.Find<UICalendarProgressBar>().Entity.Children.Single(part => part.Name == "Fill").Get<Image>().FillAmount);
    }

    /// <summary>
    /// Every day up to 7 March is taken. Going back 3 days stays in March at the 4th, and 20 days
    /// lands on 15 February, in the month before.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    [InlineData(20)]
    public void WithNoDayLeftTheButtonOnlyClosesAlsoAfterTheClockIsSetBack(int daysBack)
    {
        using var game = Start(Taken(3, 1, 2, 3, 4, 5, 6, 7));
        game.Skip(TimeSpan.FromDays(-daysBack));
        game.Tap("Calendar");
        game.Tap("Claim");
        game.Expect("OK");
        // The button keeps its name although it now reads OK, and it must close the popup without
        // starting a level.
        game.Tap("Play");
        game.WaitUntil(() => game.IsPlayable, "the popup to close");

        Assert.Equal(ErasingGameMode.classic, game.Mode());
    }

    [Fact]
    public void AGiftShowsItsSkinForAMoment()
    {
        using var game = Start();
        game.Tap("Calendar");
        game.Tap("Gift");
        game.Wait(1);
        var bubble = game.Find<UICalendarRewardPreview>().Entity;
        Assert.Same(game.Runtime.Assets.Load<EraserSkin>("config/skins.yaml#kitten").gameplaySprite, bubble.Children[^1].Get<Image>().Sprite);
        // After one second the bubble is at full size and blocks the button below; after two it
        // has shrunk to nothing and the button works again.
        Assert.Equal((1, false), (bubble.Scale.X, game.CanTap("Play")));

        game.Wait(1);
        Assert.Equal((0, true), (bubble.Scale.X, game.CanTap("Play")));
    }

    /// <summary>
    /// Asks for activity in the hierarchy, so a dot under a hidden parent counts as absent.
    /// </summary>
    private static bool HasDot(GameDriver game) =>
        game.Find<Events.Calendar.Hud.CalendarEventButton>().Entity.Children.Single(part => part.Name == "Dot").IsActiveInHierarchy;

    /// <summary>
    /// One fill per goal, in the order of the bar's children, where 1 is a goal reached.
    /// </summary>
    private static IEnumerable<float> GoalFills(GameDriver game) =>
        game.Find<UICalendarProgressBar>().Entity.FindAllInChildren<UIProgressBarItem>().Select(goal => goal.GetFillArea());
}
