using System.Runtime.CompilerServices;
using SkiaSharp;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests.Flow;

public sealed class LevelMemoryTests
{
    // The window hands freed memory back to the system when a folder is let go, so each level must let go of its own.
    [Fact]
    public void TheNextLevelLetsGoOfTheFolderOfTheOneWon()
    {
        using var game = GameDriver.Start(atLevel: "rain-cloud");
        List<string> letGo = [];
        game.Runtime.Assets.Unloaded += letGo.Add;

        game.Advance(1);

        Assert.NotEqual("rain-cloud", game.LevelName);
        Assert.Contains("levels/rain-cloud", letGo);
        Assert.DoesNotContain($"levels/{game.LevelName}", letGo);
    }

    // What the window does after each drawing, on a drawing of its own.
    [Fact]
    public void TheDrawingAfterALevelSwitchCollectsWhatTheLevelLeftAndReturnsThePagesOnce()
    {
        using var game = GameDriver.Start(atLevel: "rain-cloud");
        var returns = 0;
        var memory = new MemoryReturn(game.Runtime, () => Interlocked.Increment(ref returns) > 0);
        using var surface = SKSurface.Create(new SKImageInfo(54, 117));
        game.AfterFrame = () =>
        {
            game.Runtime.Draw(surface.Canvas, 54, 117);
            memory.AfterDrawing();
        };
        game.Wait(1);
        var won = Track(game.Level.Entity);
        Assert.Equal(0, returns);

        game.Advance(1);
        game.Wait(1);

        Assert.Equal(1, returns);
        Assert.False(won.IsAlive, "The won level was still in memory after the collection.");
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference Track(object held) => new(held);
}
