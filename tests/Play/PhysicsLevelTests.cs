/*
 * Plays physics levels through GameDriver and checks what the player sees around a win: how far a
 * nailed plank swings, whether fallen objects cover a reaction, and which rope a hint makes blink.
 * Each test starts its own game with an empty config and steps it frame by frame. The two helpers
 * at the end read the live scene, and Blinking also advances the game while it watches.
 */
using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Tests;

public sealed class PhysicsLevelTests
{
    // The hint's blink takes about 33 frames each way.
    private const int BlinkFrames = 70;

    [Fact]
    public void ANailedPlankSettlesAsItTipsSoTheWinShowsItWhereThePlayerSawItGo()
    {
        using var game = GameDriver.Start(atLevel: "kitten-yarn", config: "{}");
        game.WaitUntil(() => game.IsPlayable, "a playable level");
        game.Play(game.Solution.Strokes);
        // The joint appears only some time after the strokes, so the plank is looked up once it
        // exists, and its rotation then is the zero for the swing.
        game.WaitUntil(() => Pinned(game) is not null, "the plank to be pinned on its nail");
        var plank = Pinned(game)!;
        var start = plank.Rotation;
        var widest = 0f;
        // The loop ends at the win or after 600 frames, so a plank that never wins fails on IsWon
        // below instead of hanging.
        for (var frame = 0; frame < 600 && !game.IsWon; frame++)
        {
            game.Step();
            widest = MathF.Max(widest, MathF.Abs(plank.Rotation - start));
        }

        Assert.True(game.IsWon);
        Assert.InRange(widest, 45, 120);
    }

    [Theory]
    [InlineData("cheese-shelf", 249, 746, 249, 1078)] // A cut by the clamp drops the whole cheese by the mouse.
    [InlineData("puppy-ring", 463, 924, 463, 1436)] // A cut beside the hook lets the ring fall askew.
    public void WhatFallsHidesNoFaceThatShowsTheWin(string level, int fromX, int fromY, int toX, int toY)
    {
        using var game = GameDriver.Start(atLevel: level, config: "{}");
        game.WaitUntil(() => game.IsPlayable, "a playable level");
        game.Drag([new(fromX, fromY), new(toX, toY)]);

        game.WaitUntil(() => game.IsWon, "the win");
        // Objects may still be falling at the moment of the win; the check needs them where they
        // end up.
        game.Wait(2.5f);
        Assert.Empty(PhysicsRules.HiddenReactions(game.Level));
    }

    [Theory]
    [InlineData("honey-pot", "Level/Rope/Links/")] // The beehive's rope only loses.
    [InlineData("balloon-post", "Level/Post/Links/")] // So does the red balloon's.
    public void AHintBlinksOnlyTheRopeThatWinsAndStopsAtTheWin(string level, string winningRope)
    {
        using var game = GameDriver.Start(atLevel: level, config: "{}");
        game.TakeHint();
        var blinking = Blinking(game);
        Assert.Equal(4, blinking.Count);
        Assert.All(blinking, link => Assert.StartsWith(winningRope, link, StringComparison.Ordinal));

        game.Play(game.Solution.Strokes);
        game.WaitUntil(() => game.IsWon, "the win");
        // This watches another 70 frames after the win, long enough for a blink that had not
        // stopped to show.
        Assert.Empty(Blinking(game));
    }

    /// <summary>What fades in and out over one blink, by its place in the level.</summary>
    private static List<string> Blinking(GameDriver game)
    {
        // A renderer stays below half alpha for many frames, and the set counts it once.
        HashSet<Renderer> faded = [];
        for (var frame = 0; frame < BlinkFrames; frame++)
        {
            game.Step();
            faded.UnionWith(game.Level.Entity.FindAllInChildren<Renderer>().Where(renderer => renderer.Alpha < 0.5f));
        }

        return [.. faded.Select(renderer => renderer.Entity.ToString())];
    }

    /// <summary>
    /// Finds the first hinge joint that is not on an entity named Nail; null means nothing is
    /// pinned yet.
    /// </summary>
    private static Entity? Pinned(GameDriver game) =>
        game.Runtime.Scenes.FindAll<HingeJoint>().FirstOrDefault(joint => joint.Entity.Name != "Nail")?.Entity;
}
