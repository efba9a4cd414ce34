/*
 * Plays the rain-cloud level to check what the player sees while erasing: the sun behind the
 * cloud, the tutorial hand, and the effects of a win. The tests move the finger through GameDriver
 * and then look at a screenshot or at the entities of the scene.
 */
using LevelLogic;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class ErasingTests
{
    [Fact]
    public void TheSunShowsWhereTheEraserPassesAndTheCloudReturnsOnRelease()
    {
        using var game = StartFirstLevel();
        Assert.False(SunShows(game));

        // Hold leaves the finger down after the stroke, so the sun can be seen before Release
        // decides whether the stroke was enough.
        game.Hold(Solution.FingerFor(new Vector2(450, 760)), Solution.FingerFor(new Vector2(450, 1150)));
        Assert.True(SunShows(game));

        game.Release();
        Assert.False(game.IsWon);
        Assert.False(SunShows(game));

        game.Solve();
        game.Wait(3);
        Assert.True(SunShows(game));
    }

    [Fact]
    public void TheTutorialHandMovesHidesUnderTheFingerAndLeavesAfterTheWin()
    {
        using var game = StartFirstLevel();
        var hand = game.Find<TutorialHand>().Entity;
        var start = hand.Position;
        game.Wait(1.2f);
        Assert.NotEqual(start, hand.Position);

        // The hand stays active under the finger with its renderers off; it becomes inactive only
        // after the win below.
        game.Hold(new Vector2(540, 1600));
        Assert.DoesNotContain(hand.FindAllInChildren<Renderer>(), sprite => sprite.Enabled);

        game.Release();
        game.Solve();
        Assert.False(hand.IsActive);
    }

    [Fact]
    public void AWinThrowsConfettiAndShowsTheCheckUntilTheNextLevel()
    {
        using var game = StartFirstLevel();
        var effect = game.Find<WinEffectController>().Entity;
        game.Solve();
        Assert.True(effect.FindInChildren<ParticleEmitter>()!.Count > 0);
        Assert.NotNull(effect.FindInChildren<SpriteRenderer>());

        game.ReachLevel();
        Assert.Null(effect.FindInChildren<SpriteRenderer>());
    }

    /// <summary>
    /// Both cases play the rain-cloud level, so the saved level number alone decides whether the
    /// hand appears.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void OnlyTheFirstThreeLevelNumbersTeachTheStroke(int levelNumber, bool teaches)
    {
        using var game = GameDriver.Start(new GameSetup
        {
            Config = "{}",
            Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelShowNumKey] = levelNumber },
        });
        game.ReachLevel();

        Assert.Equal("rain-cloud", game.LevelName);
        Assert.Equal(teaches, game.Find<TutorialHand>().Entity.IsActive);
    }

    private static GameDriver StartFirstLevel()
    {
        var game = GameDriver.Start(atLevel: "rain-cloud", config: "{}");
        game.ReachLevel();
        return game;
    }

    /// <summary>
    /// Judges by one pixel: strong red with little blue counts as the sun. The point (500, 820) is
    /// halved to (250, 410) to fit the screenshot.
    /// </summary>
    private static bool SunShows(GameDriver game)
    {
        using var picture = game.Screenshot();
        return picture.GetPixel(500 / 2, 820 / 2) is { Red: > 240, Blue: < 120 };
    }
}
