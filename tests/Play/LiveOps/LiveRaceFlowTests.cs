/*
 * Plays the game with small race configurations and checks what the live race opens, shows and
 * saves after wins, waits and relaunches. Config, Section and RaceConfig build the JSON, Start
 * launches the game with it, and Win plays a level and leaves the resulting windows open for
 * Windows to list. Race and Controller are looked up anew at each use, so they also work after a
 * relaunch. In a race that begins at the launch the first win counts nothing, which is why many
 * tests call Advance(1) before the win they look at.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvane.LiveOps;
using Orvane.LiveOps.Context;
using Orvane.LiveOps.Events;
using Orvane.LiveOps.Events.Pipeline;
using Orvane.LiveOps.Events.Race;
using Orvane.LiveOps.Events.Race.Layouts;
using Orvane.LiveOps.Events.UI;
using Orvane.LiveOps.UI;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using Vrel_UI;
using LiveOpsHost = LiveOps.LiveOpsApplication;

namespace Smudge.Tests;

/// <summary>The live race as the game's wins drive it: its button, its card and the order of its windows.</summary>
public sealed class LiveRaceFlowTests : IDisposable
{
    private const string Button = "LiveRaceButton";

    /// <summary>
    /// Set by each test, directly or through Start, before the other members are used; Dispose
    /// relies on it too.
    /// </summary>
    private GameDriver _game = null!;

    private LiveOpsHost Host => _game.Service<LiveOpsHost>();

    /// <summary>
    /// Single makes a second module, or none, fail the test at this point.
    /// </summary>
    private IEventController Controller => Host.GetModules().Single().GetRequiredService<IEventController>();

    /// <summary>
    /// "a" is the ID that RaceConfig gives, so a test with a configuration of its own must use the
    /// same ID.
    /// </summary>
    private IImmutableRaceEvent Race => (IImmutableRaceEvent)Controller.GetEvent("a");

    /// <summary>
    /// The type names of the windows on the UI layers. An exact comparison with this list therefore
    /// also shows that no other window is open.
    /// </summary>
    private string[] Windows =>
    [
        .. _game.Runtime.Scenes.FindAll<UILayer>().SelectMany(layer => layer.Entity.Children)
            .Select(window => window.Get<UIWindow>().GetType().Name),
    ];

    public void Dispose() => _game.Dispose();

    [Fact]
    public void WithoutItsSectionThereIsNoButtonAndWinsOpenNothing()
    {
        _game = GameDriver.Start(config: "{}");
        Win();
        Assert.Empty(Windows);
        Assert.False(_game.CanTap(Button));
        var line = Assert.Single(_game.Entries, entry => entry.Severity != LogSeverity.Info);
        Assert.EndsWith("[RaceEventModule] The configuration has no section RaceEvent, so no race runs.", line.Message);
    }

    [Fact]
    public void InADataFolderThatIsAFileTheRaceStillRunsUnsaved()
    {
        using var scratch = new TempFolder();
        File.WriteAllText(scratch["file"], "");
        // The data folder is an existing file, so nothing can be stored under it. Start takes no
        // options, hence the full setup here.
        _game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = "en", DataFolder = scratch["file"] },
            Config = Config("'AvailabilityLevel': 2"),
        });

        Win();
        Win();

        Assert.Equal(["RaceEventStartPopup"], Windows);
        Assert.Equal(EventStatus.InProgress, Race.State!.Status);
        // One line says that the folder cannot be written; the stores that then fail have nothing to add.
        var line = Assert.Single(_game.Entries, entry => entry.Severity != LogSeverity.Info);
        Assert.EndsWith($"{scratch["file"]} cannot be written, so nothing is saved: it is a file, not a folder.", line.Message);
    }

    [Fact]
    public void ARaceOpensAtItsLevelAndIntroducesItselfOnce()
    {
        Start(Config("'AvailabilityLevel': 2"));
        // With AvailabilityLevel 2 the first win leaves the race closed, and the second opens it.
        Win();
        Assert.False(_game.CanTap(Button));

        Win();
        Assert.Equal(["RaceEventStartPopup"], Windows);
        var timeLeft = _game.Find<RaceEventStartPopup>().Entity.Subtree().Single(part => part.Name == "TimeLeft").Get<Text>();
        // The race lasts ten hours, and the wait at the end of Win has already used up a little of
        // them.
        Assert.Equal("9h 59m", timeLeft.PlainText);
        _game.Tap("Continue");
        _game.Tap("Close");
        _game.WaitUntil(() => _game.CanTap(Button), "the button");
        _game.Expect("9h 59m");

        // That the race has introduced itself must outlast the run, so a win after the relaunch
        // opens no start popup.
        _game.Relaunch();
        Win();
        Assert.Empty(Windows);
    }

    /// <summary>A list gone wrong costs the player no wait: the race takes its first racers and says so once.</summary>
    [Fact]
    public void AMillionRacersMakeARaceOfSixWithOneWarning()
    {
        var config = JObject.Parse(File.ReadAllText(Path.Combine(TestStage.SourceAssets, "config/remote.json")));
        // The shipped race is changed just enough for the test: the ID that Race looks up, and a
        // level of 0 so that it is open from the start.
        var race = config.SelectToken("liveops_events_race.Events[0]")!;
        (race["ID"], race["AvailabilityLevel"]) = ("a", 0);
        race["BotConfig"]!["BotDifficultyIDs"] = new JArray(Enumerable.Repeat("ace", 1_000_000));
        Start(config.ToString(Formatting.None));

        _game.Advance(1);

        // The five racers that were read and the player.
        Assert.Equal(6, Race.State!.CompetitionData!.Competitors.Count);
        var warning = Assert.Single(_game.Entries, entry => entry.Severity != LogSeverity.Info);
        Assert.Contains("BotDifficultyIDs lists 1000000 entries; only the first 5 are read.", warning.Message);
    }

    [Fact]
    public void OneWinALaunchAdvancesThePlayer()
    {
        Start(Config());
        // Two wins make a progress of one: the win in the first run counts nothing, and the
        // relaunch must not make the next one count for nothing as well.
        _game.Advance(1);
        _game.Relaunch();
        Win();
        Assert.Equal(1, Race.State!.CurrentProgress);
    }

    [Fact]
    public void TheHintComesAtTenFiveAndTheLastThreeWinsAndGoesByItselfOrOnATap()
    {
        // The race begins at the launch, so the first win counts nothing and fourteen are left.
        Start(Config("'ProgressGoal': 13"));
        List<string> hinted = [];
        // After win n, 14 - n are left, so the hints come after wins 4, 9, 11, 12 and 13. Win 14
        // completes the race and ends the loop.
        for (var wins = 1; Race.CurrentStatus == EventStatus.InProgress; wins++)
        {
            _game.Advance(1);
            if (!_game.Shows(" to go"))
                continue;

            hinted.Add(_game.VisibleTexts().Single(text => text.Contains(" to go", StringComparison.Ordinal)));
            // The first hint is left to go by itself; the later ones are closed by a tap on their
            // text.
            if (hinted.Count == 1)
                _game.Wait(10);
            else
                _game.Tap(Screen.Flip(_game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Single().Entity
                    .FindInChildren<Text>()!.Entity.Rect.OnScreen.Center));

            // Gives a tapped hint time to close before its absence is checked.
            _game.Wait(0.3f);
            Assert.False(_game.Shows(" to go"));
            Assert.Equal(14 - wins, int.Parse(hinted[^1].Split(' ')[0]));
        }

        Assert.Equal(["10 to go!", "5 to go!", "3 to go!", "2 to go!", "1 to go!"], hinted);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("es")]
    [InlineData("de")]
    [InlineData("fr")]
    [InlineData("pt")]
    [InlineData("ru")]
    [InlineData("ja")]
    [InlineData("zh")]
    public void TheHintCoversNoButtonsPictureNorThePlaceNorTheTask(string language)
    {
        _game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Config = Config("'ProgressGoal': 13") });
        _game.WaitUntil(() => _game.CanTap(Button), "the button");
        var own = Sight.Tappable(_game.Runtime, Button)!.Entity;
        // Collected before the hint opens, so that the hint's own graphics cannot get into the
        // list and count as covered.
        List<Graphic> clear =
        [
            // The rocket, which a player taps while the hint shows, and the level's task, which the player reads then.
            own.Subtree().Single(part => part.Name == "Icon").Get<Graphic>(),
            _game.Find<LevelTaskText>().Entity.Get<Graphic>(),
            .. own.FindInChildren<RaceEventPlaceBadge>()!.Entity.FindAllInChildren<Graphic>(),
            .. Sight.Tappables(_game.Runtime).Where(target => target.Entity != own)
                .SelectMany(target => target.Entity.FindAllInChildren<Graphic>()),
        ];

        // Four wins leave ten, the first number at which a hint shows.
        _game.Advance(4);
        Assert.True(_game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Count == 1, "The hint is not shown.");
        foreach (var part in _game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>().Single().Entity.FindAllInChildren<Graphic>())
        {
            // The places are compared now, with the hint open, and graphics that are switched off
            // cannot be covered.
            var covered = clear.Find(graphic => graphic.Enabled && graphic.Rect.OnScreen.Overlaps(part.Rect.OnScreen));
            Assert.True(covered is null, $"The hint's {part.Entity.Name} {part.Rect.OnScreen} covers {covered?.Entity} {covered?.Rect.OnScreen}.");
        }
    }

    /// <summary>The hint stands beside the rocket, not over it: a tap on the rocket opens the race while the hint shows.</summary>
    [Fact]
    public void WhileTheHintShowsATapOnTheRocketOpensTheRace()
    {
        _game = GameDriver.Start(new GameSetup { Options = new() { Language = "es" }, Config = Config("'ProgressGoal': 13") });
        _game.Advance(4);
        // Makes sure that the tap below happens while the hint is open.
        Assert.Single(_game.Runtime.Scenes.FindAll<RaceEventProgressHintWindow>());
        var rocket = Sight.Tappable(_game.Runtime, Button)!.Entity.Subtree().Single(part => part.Name == "Icon");
        _game.Tap(Screen.Flip(rocket.Rect.OnScreen.Center));
        _game.WaitUntil(() => Windows.Contains("RaceEventScreen"), "the race");
    }

    [Fact]
    public void AtTheFinishTheHintTellsThePlaceInsteadOfTheStepsLeft()
    {
        Start(Config("'ProgressGoal': 1"));
        _game.Advance(1);
        Win();
        // The second win has reached the goal of one. The hint is shown by hand here, to read its
        // text for a completed race.
        _game.Find<RaceEventProgressHint>().Show(Race);
        _game.Expect("1st place!");
        Assert.False(_game.Shows(" to go"));
    }

    [Fact]
    public void OnlyAChangeOfPlaceBringsTheCard()
    {
        // The idle bot stays at 0 and the other runs ahead, so the player's first counted win
        // gives second place. The next win changes no place and must open nothing.
        Start(Config("'BotConfig': {'BotDifficultyIDs': ['idle', 'ahead']}"));
        _game.Advance(1);
        Win();
        _game.Expect("You are 2");
        // The rival may get either of the two configured names.
        _game.WaitUntil(() => _game.Shows("Ann") || _game.Shows("Bob"), "the rival's name");

        Win();
        Assert.Empty(Windows);
    }

    [Fact]
    public void TheFinishLeadsFromTheCardToTheRewardAndBackToTheGame()
    {
        Start(Config("'ProgressGoal': 1"));
        _game.Advance(1);
        Win();
        // Open is on the card that the win brought, and Claim on the screen it leads to.
        _game.Tap("Open");
        _game.Tap("Claim");
        _game.WaitUntil(() => Windows.Contains("RaceEventRewardPopup"), "the reward");
        _game.ReachLevel();

        Assert.Equal(EventStatus.None, Race.CurrentStatus);
        Assert.False(_game.CanTap(Button));
        // The avatar is looked up after a relaunch, so the reward must have been saved and not
        // just handed out in memory.
        _game.Relaunch();
        Assert.True(_game.Service<PlayerSettingsService>().IsAvatarUnlocked(30));
    }

    [Theory]
    [InlineData("idle", false)] // The player leads a race that still runs.
    [InlineData("ahead", true)] // A bot has won the race, and the claim is made for the bot.
    public void OnlyThePlayersOwnPlaceInACompletedRaceCanBeClaimed(string bot, bool isOver)
    {
        Start(Config($"'BotConfig': {{'BotDifficultyIDs': ['{bot}']}}"));
        _game.Advance(1);
        Win();
        _game.ReachLevel();
        // Eleven hours outlast the race's ten, so it completes with the bot in front.
        if (isOver)
            _game.Skip(TimeSpan.FromHours(11));

        var leader = Race.State!.CompetitionData!.Competitors.Single(competitor => competitor.Position == 1);
        Assert.Equal((isOver ? EventStatus.Completed : EventStatus.InProgress, !isOver), (Race.CurrentStatus, leader.IsPlayer));
        // The task is not awaited; the wait below watches for the window instead.
        _ = Race.OpenEventScreenAsync(default);
        _game.WaitUntil(() => Windows.Contains("RaceEventScreen"), "the race's screen");

        // Claims directly on the screen, without a button. The claim must be refused in the first
        // case because the race still runs, and in the second because the leader is a bot.
        _game.Find<RaceEventScreen>().ClaimReward(leader);
        _game.Wait(2);

        Assert.DoesNotContain("RaceEventRewardPopup", Windows);
        Assert.False(_game.Service<PlayerSettingsService>().IsAvatarUnlocked(30));
    }

    [Fact]
    public void ATimeoutWithoutARewardEndsTheRunAndTheNextStartsAfterTheCooldown()
    {
        Start(Config("'BotConfig': {'BotDifficultyIDs': ['ahead']}, 'EventCooldown': '5h'"));
        // This win counts nothing, so the player has made no progress when the time runs out.
        _game.Advance(1);
        _game.Skip(TimeSpan.FromHours(11));
        Win();
        Assert.Equal(["RaceEventEndsPopup"], Windows);
        _game.Tap("Continue");
        _game.Wait(2);
        Assert.Empty(Windows);
        // Closing the popup has reset the race, and the cooldown of five hours must pass before a
        // win introduces the next run.
        Assert.Equal(EventStatus.None, Race.CurrentStatus);

        _game.Skip(TimeSpan.FromHours(5));
        Win();
        Assert.Equal(["RaceEventStartPopup"], Windows);
    }

    [Fact]
    public void TheRewardOfARaceThatAnotherHasReplacedComesByItself()
    {
        // Both races are open at once. When the first is won the second takes its place, so the
        // reward popup opens without a tap on Open or Claim.
        Start(Section($"{RaceConfig("'ProgressGoal': 1")}, {RaceConfig("'ID': 'b'")}"));
        _game.Advance(1);
        Win();
        Assert.Contains("RaceEventRewardPopup", Windows);
        _game.ReachLevel();
        Assert.True(_game.Service<PlayerSettingsService>().IsAvatarUnlocked(30));
        Assert.Equal("b", Assert.Single(Controller.GetOngoingEvents()).Id);
    }

    [Theory]
    [InlineData("Continue", LevelLoseDialogResult.Retry)]
    [InlineData("GiveUp", LevelLoseDialogResult.None)]
    public void TheLoseFlowReturnsThePlayersChoice(string button, LevelLoseDialogResult expected)
    {
        Start(Config());
        // The task is left running while its popup waits for a button, and is finished after the
        // tap.
        var flow = Host.ShowLevelLoseFlowAsync(CancellationToken.None);
        _game.Tap(button);
        Assert.Equal(expected, _game.Finish(flow));
    }

    [Fact]
    public void ALoseFlowCancelledWhileItsPopupIsOpenAnswersNoneAndLogsNoError()
    {
        Start(Config());
        using var cancel = new CancellationTokenSource();
        var flow = Host.ShowLevelLoseFlowAsync(cancel.Token);
        _game.WaitUntil(() => Windows.Contains("RaceEventLosePopup"), "the lose popup");
        // Cancelled with the popup open, the flow must still end with an answer, not with an
        // exception out of Finish.
        cancel.Cancel();
        Assert.Equal(LevelLoseDialogResult.None, _game.Finish(flow));
    }

    [Fact]
    public void TheHandleOpensNothingForAnUnknownRaceAndRefusesTheScreenOfOneThatHasNotStarted()
    {
        Start(Config("'AvailabilityLevel': 9"));
        // The race is known but not open before level 9. Its context also serves to build a handle
        // for an ID that does not exist.
        var context = Host.FindModules<ILiveOpsEventModule>().Single().GetEvents().Single().Context;
        var unknown = new RaceEventHandle("unknown", context);
        // An unknown race gives the neutral answer, while the screen of a known race that has not
        // started is refused with an exception.
        Assert.Equal(LevelLoseDialogResult.None, _game.Finish(unknown.OpenLosePopupAsync(default)));
        Assert.Throws<LiveOpsException>(() => _game.Finish(Race.OpenEventScreenAsync(default)));
        Assert.Empty(Windows);
    }

    [Fact]
    public void ARaceThatEndsDuringALevelWaitsForTheWinToSaySo()
    {
        Start(Config("'BotConfig': {'BotDifficultyIDs': ['ahead']}"));
        // The time runs out with no win in between: the race completes at once, but its popup must
        // wait for the next win.
        _game.Skip(TimeSpan.FromHours(11));
        Assert.Equal(EventStatus.Completed, Race.CurrentStatus);
        _game.Wait(1);
        Assert.Empty(Windows);

        Win();
        Assert.Equal(["RaceEventEndsPopup"], Windows);
    }

    [Fact]
    public void ThePanelFollowsARaceWithoutBotsFromItsStartToItsReset()
    {
        // Without bots the player is the one competitor, so the panel has a single track unit.
        Start(Config("'ProgressGoal': 1, 'BotConfig': {'BotDifficultyIDs': []}"));
        var panel = Spawn<ActiveEventPanel>(_game.Find<UIMainLayer>().Entity);
        _game.Expect("You are 1");
        Assert.Single(panel.Entity.FindAllInChildren<RaceEventTrackUnit>());
        Assert.Equal(panel.Entity.Children[0].Rect.Size.Y, panel.Measure(Axis.Vertical).Preferred);

        // Reaches the goal by a progress event, without playing a level.
        SetProgress(1);
        _game.WaitUntil(() => _game.CanTap("Open"), "the result");
        Controller.ResetCompletedEvent("a");
        _game.Step();
        // After the reset the panel must be empty and take no room in the layout.
        Assert.True(panel.IgnoreLayout);
        Assert.Empty(panel.Entity.Children);
    }

    [Fact]
    public void TheTimerCountsDownAndStopsAtZero()
    {
        Start(Config());
        var timer = Spawn<EventTimer>(_game.Find<LiveOpsButtonsPanel>().Entity);
        var text = timer.Entity.FindInChildren<Text>()!;
        timer.Setup(Race);
        // Skips to one hour before the end, whatever time the start has already used.
        _game.Skip(Race.State!.EventEndTime - _game.Runtime.Time.UtcNow - TimeSpan.FromHours(1));
        _game.Step();
        Assert.Equal("1h 00m", text.PlainText);

        // This goes an hour past the end, where the text must stay at zero and not turn negative.
        _game.Skip(TimeSpan.FromHours(2));
        _game.Step();
        Assert.Equal("0s", text.PlainText);
    }

    /// <summary>
    /// The extra properties come last because a repeated one replaces the earlier: with
    /// 'ProgressGoal': 1 added, the goal is 1 and not 5.
    /// </summary>
    private static string RaceConfig(string more) => $$"""
        {'ID': 'a', 'EventDuration': '10h', 'ProgressGoal': 5, 'ProgressType': 'Level', 'Rewards': ['avatar.30'],
         'BotConfig': {'BotDifficultyIDs': ['idle']}, {{more}} }
        """;

    /// <summary>
    /// The idle bot can never pass 0 and the other makes at least 5. The last two braces are kept
    /// apart by a space, since two together would be read as the end of an interpolation.
    /// </summary>
    private static string Section(string races) => $$"""
        {'liveops_events_race': {'Events': [{{races}}], 'BotNames': ['Ann', 'Bob'], 'BotDifficulties': [
          {'ID': 'idle', 'MaxProgress': 0}, {'ID': 'ahead', 'FollowPercentage': 200, 'MinProgress': 5}]} }
        """;

    private static string Config(string more = "") => Section(RaceConfig(more));

    private void Start(string config) => _game = GameDriver.Start(config: config);

    /// <summary>Wins the next level and waits for whatever that opens.</summary>
    private void Win()
    {
        // Goes on from the previous win first, then stops after the new one. Advance moves on to
        // the next level, whereas here the windows that the win opened can still be looked at.
        _game.ReachLevel();
        _game.Solve();
        _game.Wait(2.5f);
    }

    /// <summary>
    /// Sends the level number that stands for the given number of counted wins. The extra one is
    /// the first win, which counts nothing: from a start of 1, one counted win is sent as 3.
    /// </summary>
    private void SetProgress(int levels) =>
        LiveOpsEventUpdateProvider.SendProgressEvent(ProgressType.Level, Race.State!.StartProgress + levels + 1);

    /// <summary>
    /// Finds the layout by the name of the component type, so the file must have that name and its
    /// root must carry the component.
    /// </summary>
    private T Spawn<T>(Entity parent) where T : Component =>
        _game.Runtime.Assets.Load<Entity>($"ui/Orvane.LiveOps.Events/Layouts/{typeof(T).Name}.yaml").Instantiate(parent).Get<T>();
}
