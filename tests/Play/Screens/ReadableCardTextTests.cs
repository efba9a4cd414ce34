using Events;
using Newtonsoft.Json.Linq;
using Services;
using Orvane.LiveOps.Events.Race;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Publisher;
using Smudge.Support;

namespace Smudge.Tests.Screens;

/// <summary>The screens that come without a tap on a corner button: while loading, the live race's cards, the promotion.</summary>
public sealed class ReadableCardTextTests
{
    private static readonly string ShippedHost = Path.Combine(AppContext.BaseDirectory, "host");

    public static TheoryData<string> Languages => ReadableTextTests.Languages;

    /// <summary>The logo screen at the start, then the notice that new levels need a connection.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextWhileLoadingIsTooSmallToRead(string language)
    {
        using var server = new FakeWebHost(ShippedHost);
        var remote = Path.GetFileName((string)JArray.Parse(File.ReadAllText($"{ShippedHost}/catalog.json"))[0]["key"]!);
        server.GoAway();
        using var game = new GameDriver(new GameSetup
        {
            Options = new() { Language = language },
            AtLevel = remote,
            Config = $$"""{"cdn_endpoint_url": "{{server.Address}}/"}""",
            Network = server,
        });
        var faults = new List<string>();
        game.Wait(0.5f);
        Look(game, language, "the logo screen", faults);
        game.WaitUntil(() => game.CanTap("Action"), "the notice that a connection is needed");
        Look(game, language, "the connection notice", faults);

        server.ComeBack();
        game.WaitForLevel();
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The race's card after a win while it runs, and the card that ends it.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOfTheLiveRacesCardsIsTooSmallToRead(string language)
    {
        using var game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Seed = 41 });
        var faults = new List<string>();
        game.Advance(25);
        game.Advance(0);
        game.Solve();
        game.WaitUntil(() => game.Runtime.Scenes.FindAll<RaceEventCardInProgressState>().Count > 0, "the progress card");
        Look(game, language, "the progress card", faults);

        game.Advance(0);
        game.Solve();
        game.Advance(0);
        game.Solve();
        game.WaitUntil(() => game.Runtime.Scenes.FindAll<RaceEventCardCompleteState>().Count > 0, "the race-over card");
        Look(game, language, "the race-over card", faults);
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>The reward of a race won in one level: the box to open, then the prize to claim, each button's words in two lines or one.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOfTheLiveRacesRewardIsTooSmallToRead(string language)
    {
        const string race = """
            {'liveops_events_race': {'Events': [{'ID': 'a', 'EventDuration': '10h', 'ProgressGoal': 1, 'ProgressType': 'Level',
              'Rewards': ['avatar.30'], 'BotConfig': {'BotDifficultyIDs': ['idle']}}],
              'BotNames': ['Ann', 'Bob'], 'BotDifficulties': [{'ID': 'idle', 'MaxProgress': 0}]}}
            """;
        using var game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Config = race });
        var faults = new List<string>();
        game.Advance(1);
        game.Solve();
        game.Tap("Open");
        game.Tap("Claim");
        game.WaitUntil(() => game.Runtime.Scenes.FindAll<RaceEventRewardPopup>().Count > 0, "the reward");
        Look(game, language, "the closed box", faults);
        var opening = ClaimLabel(game);
        game.Tap("Claim");
        game.WaitUntil(() => ClaimLabel(game) != opening, "the box to open");
        Look(game, language, "the open box", faults);
        // The reward covers the whole screen: the race's screen under it is not looked at.
        var onTheReward = faults.Where(fault => fault.Contains("/RaceReward/", StringComparison.Ordinal)).ToList();
        Assert.True(onTheReward.Count == 0, string.Join('\n', onTheReward));

        static string ClaimLabel(GameDriver game) =>
            Sight.Texts(game.Runtime).Single(text => text.Entity.ToString().EndsWith("RaceReward/Window/Content/Claim/Label", StringComparison.Ordinal)).PlainText;
    }

    /// <summary>The card that shows another of the game's features beside the Next button after a win, with each of its titles.</summary>
    [Theory]
    [MemberData(nameof(Languages))]
    public void NoTextOfThePromotionIsTooSmallToRead(string language)
    {
        using var game = GameDriver.Start(new GameSetup { Options = new() { Language = language }, Config = """{"luventaEnabled": 1}""" });
        var view = game.Find<LuventaView>().box;
        Pelmora.showCustomRateAppPopup(0);
        game.Solve();
        game.WaitUntil(() => view.IsActiveInHierarchy, "the promotion");
        var faults = new List<string>();
        var titles = new HashSet<string>();
        // The cards take turns every four seconds; each look waits a second and a half, so eleven looks see every card.
        for (var look = 0; look < 11; look++)
        {
            Look(game, language, "the promotion", faults);
            titles.Add(Sight.Texts(game.Runtime).Single(text => text.Entity.ToString().Contains("/Promotion/", StringComparison.Ordinal) && text.Entity.Name == "Title").PlainText);
            faults.AddRange(BannerTitleUnderItsTag(game));
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
        Assert.Equal(4, titles.Count);
    }

    /// <summary>On a bonus level the ticket's hint stands just above the promotion's slot; after the win both show.</summary>
    [Fact]
    public void ThePromotionStaysClearOfTheTicketsHintAfterABonusLevel()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = "de" },
            AtLevel = "cake-thief",
            Config = """{"tickets_enabled": 1, "luventaEnabled": 1}""",
            Saved = new Dictionary<string, object>
            {
                [EventCollectableService.CurrentEventKey] = 1,
                [PlayerKeys.LevelsPassedAfterLastTicketKey] = 5,
            },
        });
        var view = game.Find<LuventaView>().box;
        Pelmora.showCustomRateAppPopup(0);
        game.Solve();
        game.WaitUntil(() => game.CanTap("Next"), "the Next button");
        game.Tap("Next");
        game.WaitForLevel();
        game.Solve();
        game.WaitUntil(() => view.IsActiveInHierarchy, "the promotion");
        game.Wait(1.5f);
        Assert.Contains(Sight.Texts(game.Runtime), text => text.Entity.Name == "TicketHint");
        Assert.Empty(ReadableTextTests.Overlapping(game));
    }

    /// <summary>The strip's title shrinks to its box, which must stop before the tag that says it is an ad.</summary>
    private static IEnumerable<string> BannerTitleUnderItsTag(GameDriver game)
    {
        var title = Sight.Texts(game.Runtime).Single(text => text.Entity.ToString().EndsWith("Banner/Strip/Title", StringComparison.Ordinal));
        var tag = title.Entity.Parent!.Children.Single(child => child.Name == "Tag").Rect.OnScreen;
        return title.InkOnScreen is { } ink && ink.Overlaps(tag) ? [$"the banner's title \"{title.PlainText}\" runs under its tag"] : [];
    }

    private static void Look(GameDriver game, string language, string screen, List<string> faults)
    {
        game.Wait(1.5f);
        ReadableTextTests.Shoot(game, screen, language);
        faults.AddRange(ReadableTextTests.TooSmall(game).Select(fault => $"{screen}: {fault}"));
    }
}
