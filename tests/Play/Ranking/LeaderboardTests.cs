using System.Numerics;
using Leaderboard;
using Services;
using Smudge.Driver;
using Smudge.Engine.Ui;
using Smudge.Publisher;
using UI_Vrelix;

namespace Smudge.Tests.Ranking;

public sealed class LeaderboardTests
{
    internal const string BoardOn = """{"gameplay_leaderboardEnabled": 1}""";

    [Fact]
    public void EachWinSendsThreeStarsToTheButtonAndOneWinOpensTheBoard()
    {
        using var game = GameDriver.Start(config: """{"gameplay_leaderboardEnabled": 1, "gameplay_leaderboardShowLevel": 2}""");
        var (stars, button) = (game.Find<WinStarsBarUI>().Entity.Children, game.Find<LeaderboardButton>().Entity);
        var homes = stars.Select(star => star.Position).ToList();
        List<string> landed = [];
        game.Service<WinScreenUIMediator>().OnStarFlightCompleted +=
            () => landed.Add(stars.Single(star => Vector2.Distance(star.Position, button.Position) < 1).Name);

        game.Solve();
        game.Wait(3);
        Assert.Equal(["Right", "Middle", "Left"], landed);
        Assert.Equal(homes, stars.Select(star => star.Position), (a, b) => Vector2.Distance(a, b) < 1);
        Assert.False(game.Shows("Leaderboard"));

        game.ReachLevel();
        game.Solve();
        game.Expect("Leaderboard");
        Assert.Contains("6", game.VisibleTexts());
    }

    [Fact]
    public void SwitchedOffThereIsNoButtonNoStarAndNoBot()
    {
        using var game = GameDriver.Start(config: """{"gameplay_leaderboardShowLevel": 1}""");
        game.Service<WinScreenUIMediator>().OnStarFlightCompleted += () => Assert.Fail("A star flew.");
        game.Solve();
        game.Wait(3);

        Assert.False(game.CanTap("LeaderboardButton") || game.Shows("Leaderboard"));
        Assert.False(game.Preferences.Has(LeaderboardBotBehaviour.LastTimeKey));
    }

    [Fact]
    public void ThePlayerWinsATieAndOnlyTheFirstThreeWearMedals()
    {
        using var game = GameDriver.Start(config: BoardOn);
        game.Service<LeaderboardService>().BonusPlayerStars = 2403;
        game.Service<PlayerSettingsService>().Name = "<b>Ann";
        var list = Open(game);

        var rows = Enumerable.Range(0, 4).Select(i => list.CellAt(i)!.Entity).ToList();
        Assert.Equal(["1", "<b>Ann", "2403"], rows[0].FindAllInChildren<Text>().Select(text => text.PlainText));
        Assert.Equal([true, true, true, false], rows.Select(row => row.FindInChildren<Image>()!.Enabled));
        Assert.False(IsPinned(game));
    }

    [Fact]
    public void ThePinnedRowStandsInUntilTheRealOneScrollsUpToIt()
    {
        using var game = GameDriver.Start(config: BoardOn);
        var list = Open(game);
        var last = game.Service<LeaderboardService>().OrderedLeadBoardData.Count - 1;
        Assert.True(IsPinned(game));
        Assert.Contains($"{last + 1}", game.VisibleTexts());

        for (var swipes = 0; swipes < 12; swipes++)
            game.Drag(new Vector2(540, 1600), new Vector2(540, 700));
        game.Wait(2);
        Assert.False(IsPinned(game));
        Assert.All(list.CellAt(last)!.Entity.FindAllInChildren<Graphic>(), graphic => Assert.False(graphic.Maskable));

        list.ScrollView.VerticalPosition = 0.5f;
        game.Step(3);
        Assert.True(IsPinned(game));
        Assert.All(list.Content.FindAllInChildren<Graphic>(includeInactive: true), graphic => Assert.True(graphic.Maskable));
        Assert.DoesNotContain(list.Content.FindAllInChildren<RankPlaceUI>(), row => row.IsMainPlayer);
    }

    [Fact]
    public void WhereTheRowMeetsThePinnedPlaceExactlyTheCopyGoesAndTheRowIsClipped()
    {
        using var game = GameDriver.Start(config: BoardOn);
        var list = Open(game);
        var pinned = game.Find<LeaderboardUI>().Entity.Subtree().Single(part => part.Name == "Pinned");
        list.ScrollView.VerticalPosition = 0;
        game.Step(3);
        var row = list.CellAt(game.Service<LeaderboardService>().OrderedLeadBoardData.Count - 1)!.Entity;
        Assert.InRange(row.Position.Y - pinned.Position.Y, 1, row.Rect.Size.Y - 1);

        list.Content.Rect.AnchoredPosition -= new Vector2(0, row.Position.Y - pinned.Position.Y);
        game.Step(3);
        Assert.Equal(pinned.Position.Y, row.Position.Y);
        Assert.False(IsPinned(game));
        Assert.All(row.FindAllInChildren<Graphic>(), graphic => Assert.True(graphic.Maskable));
    }

    [Fact]
    public void WithoutAConnectionTheButtonShowsANoticeInstead()
    {
        using var game = GameDriver.Start(config: BoardOn);
        game.Relaunch(() => File.WriteAllText(
            Path.Combine(game.DataFolder, AppSettings.FileName), "runtimeEndpoint: http://127.0.0.1:1/runtime"));

        game.Tap("LeaderboardButton");
        game.Expect("offline");

        Assert.False(game.Shows("Leaderboard"));
        Assert.DoesNotContain(game.Find<LeaderboardButton>().Entity.Subtree(), part => part.Name == "Waiting");
    }

    [Fact]
    public void AWinThatOpensTheBoardASecondLaterOpensNothingOnceItsSceneHasGone()
    {
        using var game = GameDriver.Start(config: """{"gameplay_leaderboardEnabled": 1, "gameplay_leaderboardShowLevel": 1}""");
        var opened = 0;
        game.Service<LeaderboardService>().OnLeaderboardCalled += () => opened++;

        game.Solve();
        game.LeaveTheScene();
        game.Wait(3);

        Assert.Equal(0, opened);
    }

    private static RecyclingList Open(GameDriver game)
    {
        game.Tap("LeaderboardButton");
        game.Wait(1);
        return game.Find<LeaderboardScrollerController>().MyScroller;
    }

    private static bool IsPinned(GameDriver game) =>
        Sight.Texts(game.Runtime).Any(text => text.Entity.Parent!.Name == "PinnedPlayer");
}
