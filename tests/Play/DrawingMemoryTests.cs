/*
 * Draws a level on each frame for ten seconds and fails if the memory outside the managed heap
 * grows by 48 MB or more.
 */
using SkiaSharp;
using Smudge.Driver;

namespace Smudge.Tests;

public sealed class DrawingMemoryTests
{
    private const int Width = 456;
    private const int Height = 988;

    // Skia's filter cache alone takes up to 128 MB.
    private const long MostGrowth = 48 << 20;

    [Fact]
    public void DrawingALiquidKeepsNoBlurredPictureOfEachFrame()
    {
        using var game = GameDriver.Start(new GameSetup { AtLevel = "fish-tank", Config = "{}" });
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        game.AfterFrame = () => game.Runtime.Draw(surface.Canvas, Width, Height);
        // What the first second of drawing sets up belongs to the baseline and is not counted as
        // growth.
        game.Wait(1);
        var before = UnmanagedBytes();

        game.Wait(10);

        var grown = UnmanagedBytes() - before;
        Assert.True(grown < MostGrowth, $"Ten seconds of drawing kept {grown >> 20} MB.");
    }

    /// <summary>The resident memory of the process less the managed heap.</summary>
    private static long UnmanagedBytes()
    {
        // GetGCMemoryInfo describes the latest collection, so one is made here to bring the figure
        // up to date.
        GC.Collect();
        return Environment.WorkingSet - GC.GetGCMemoryInfo().TotalCommittedBytes;
    }
}
