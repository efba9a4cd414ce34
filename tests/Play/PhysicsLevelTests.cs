using Smudge.Driver;
using Smudge.Engine;
using Smudge.Engine.Physics;

namespace Smudge.Tests;

public sealed class PhysicsLevelTests
{
    [Fact]
    public void ANailedPlankSettlesAsItTipsSoTheWinShowsItWhereThePlayerSawItGo()
    {
        using var game = GameDriver.Start(atLevel: "kitten-yarn", config: "{}");
        game.WaitUntil(() => game.IsPlayable, "a playable level");
        game.Play(game.Solution.Strokes);
        game.WaitUntil(() => Pinned(game) is not null, "the plank to be pinned on its nail");
        var plank = Pinned(game)!;
        var start = plank.Rotation;
        var widest = 0f;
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
        game.Wait(2.5f);
        Assert.Empty(PhysicsRules.HiddenReactions(game.Level));
    }

    private static Entity? Pinned(GameDriver game) =>
        game.Runtime.Scenes.FindAll<HingeJoint>().FirstOrDefault(joint => joint.Entity.Name != "Nail")?.Entity;
}
