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

    private static Entity? Pinned(GameDriver game) =>
        game.Runtime.Scenes.FindAll<HingeJoint>().FirstOrDefault(joint => joint.Entity.Name != "Nail")?.Entity;
}
