/*
 * Plays levels during the candy event, and one without it, to check the hidden candy, its counter,
 * its caption and the stored total. StartDuringEvent saves a running event with a chosen total,
 * and RubCandy finds the candy in the scene and rubs it. The counter on screen is for the level,
 * while the total under CountKey runs across levels.
 */
using Collectables;
using Events;
using Smudge.Driver;

namespace Smudge.Tests.Flow;

public sealed class CollectableTests
{
    private const string CountKey = CollectableData.KeyPrefix + "CandyEvent";
    private const string Caption = "Find the candy hidden in the picture";

    /// <summary>
    /// The saved total of 3 becomes 4, and it is read after a relaunch to show that it was kept.
    /// </summary>
    [Fact]
    public void ARubbedCandyFliesToTheCounterAndIsStored()
    {
        using var game = StartDuringEvent(collected: 3);
        game.Expect("0/1");
        game.Expect(Caption);

        RubCandy(game);

        game.Expect("1/1");
        Assert.False(game.Shows(Caption), "The caption still asks for the candy that was found.");
        game.Relaunch();
        Assert.Equal(4, game.Preferences.GetInt(CountKey));
    }

    [Fact]
    public void TheCaptionComesBackOnTheNextLevelWithACandy()
    {
        using var game = StartDuringEvent(collected: 3, at: "alien-crew");
        RubCandy(game);
        game.Expect("1/1");

        // Two wins lead from alien-crew to cake-thief, where the counter has to begin again at
        // 0/1.
        game.Advance(2);
        Assert.Equal("cake-thief", game.LevelName);
        game.Expect("0/1");
        game.Expect(Caption);
    }

    /// <summary>
    /// With one missing, the rubbed candy just reaches the needed number and the event runs on.
    /// With none missing, it goes one beyond and the event ends.
    /// </summary>
    [Theory]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void TheCandyAfterTheLastNeededOneEndsTheEvent(int missing, bool runsOn)
    {
        using var game = StartDuringEvent(collected: 0);
        var events = game.Service<EventCollectableService>();
        game.Preferences.SetInt(CountKey, events.GetEvent(CollectableEventType.CandyEvent)!.quantityToCollect - missing);

        RubCandy(game);

        game.Expect("1/1");
        Assert.Equal(runsOn, events.EventNow);
    }

    [Fact]
    public void WithoutAnEventALevelHasNeitherCandyNorCounter()
    {
        using var game = GameDriver.Start(new GameSetup
        {
            AtLevel = "cake-thief",
            Config = "{}",
            Saved = new Dictionary<string, object> { [Infrastructure.ProgressService.LevelShowNumKey] = 100 },
        });

        Assert.Null(game.Level.Entity.FindInChildren<CollectableItem>());
        Assert.False(game.Find<CollectableCounterUI>().Entity.IsActive);
    }

    private static GameDriver StartDuringEvent(int collected, string at = "cake-thief") => GameDriver.Start(new GameSetup
    {
        AtLevel = at,
        Config = "{}",
        Saved = new Dictionary<string, object> { [EventCollectableService.CurrentEventKey] = 1, [CountKey] = collected },
    });

    /// <summary>
    /// Goes from the candy's place in the world to the screen, flips that point, and asks FingerFor
    /// where the finger must be for the eraser to touch it.
    /// </summary>
    private static void RubCandy(GameDriver game)
    {
        var candy = game.Runtime.Screen.MainCamera!.WorldToScreen(game.Find<CollectableItem>().Entity.Position);
        game.Tap(Solution.FingerFor(Engine.Screen.Flip(candy)));
    }
}
