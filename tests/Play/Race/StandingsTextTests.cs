using Events;
using Infrastructure;
using Services;
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Ui;
using static Smudge.Tests.Race.RaceSetup;

namespace Smudge.Tests.Race;

public sealed class StandingsTextTests
{
    /// <summary>The player's name as saved (none: the default one), in every language.</summary>
    public static TheoryData<string, string> Names()
    {
        var cases = new TheoryData<string, string>();
        foreach (var language in new[] { "en", "es", "de", "fr", "pt", "ru", "ja", "zh" })
        {
            cases.Add(language, "");
            cases.Add(language, "WWWWWWWWWWWWWW"); // As long and as wide as the profile lets a name be.
        }

        cases.Add("en", "Clementine");
        cases.Add("ru", "Александра 12");
        cases.Add("ja", "さくらちゃん大好き");
        return cases;
    }

    /// <summary>
    /// Mid-race, with the player's eraser at the start of the lane, where it reaches furthest towards the name. Every text
    /// of the standings is readable as well.
    /// </summary>
    [Theory]
    [MemberData(nameof(Names))]
    public void ThePlayersNameIsAsLargeAsTheBotsAndClearOfTheLanesEraser(string language, string name)
    {
        var saved = new Dictionary<string, object>
        {
            [ProgressService.LevelShowNumKey] = 10,
            [RaceEventDataHandler.RaceEventDataKey] = Running([0, 2, 1, 0, 0]),
        };
        if (name.Length > 0)
            saved[PlayerSettingsService.PlayerNameKey] = name;
        using var game = GameDriver.Start(new GameSetup
        {
            Options = new() { Language = language },
            Config = """{"gameplay_sprintEventEnabled": 1}""",
            Saved = saved,
        });
        game.Tap("RaceEventButton");
        game.Wait(2);

        var rows = Sight.Shown(game.Runtime).Where(entity => entity.Find<UIRaceEventPlaceItem>() is not null).ToList();
        Assert.Equal(5, rows.Count);
        var names = rows.Select(row => Sight.Texts(game.Runtime).Single(text => text.Entity.Parent == row && text.Entity.Name == "Name")).ToList();
        var own = names.Single(text => text.PlainText == game.Service<PlayerSettingsService>().ShownName);
        Assert.All(names, text => Assert.Equal(names[0].LetterHeight, text.LetterHeight, 0.01f));
        Assert.Empty(Screens.ReadableTextTests.TooSmall(game));
        foreach (var (row, text) in rows.Zip(names))
        {
            var eraser = Sight.Shown(game.Runtime).Single(entity => entity.Name == "Eraser" && entity.Parent?.Parent?.Parent == row);
            var ink = text.InkOnScreen!.Value;
            Assert.True(ink.Max.X + 8 <= eraser.Rect.OnScreen.Min.X, $"\"{text.PlainText}\" reaches {ink.Max.X:0}, the eraser starts at {eraser.Rect.OnScreen.Min.X:0}.");
            Assert.True(ink.Min.X >= row.Find<UIRaceEventPlaceItem>()!.Entity.Rect.OnScreen.Min.X, "The name starts outside its row.");
        }

        if (Environment.GetEnvironmentVariable("SHOTS") is { } folder)
            game.Shot(Path.Combine(folder, $"standings-{language}-{name.Length}.png"));
    }
}
