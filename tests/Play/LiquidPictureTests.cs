using LevelLogic;
using SkiaSharp;
using Smudge.Driver;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class LiquidPictureTests
{
    private const int Width = 456;
    private const int Height = 988;

    /// <summary>
    /// A liquid is blurred only about its drops, and its filter runs only along its outline, with the body filled in its
    /// plain colour: the blurred drops and the picture must be those that blurring the whole texture and filtering the
    /// whole area draw.
    /// </summary>
    [Fact]
    public void ALiquidLooksTheSameToTheByteAsWhenItIsFilteredWhole()
    {
        using var game = GameDriver.Start(new GameSetup { AtLevel = "fish-tank", Config = "{}" });
        var material = (FluidMaterial)game.Find<FluidComponent>().Entity.Get<SpriteRenderer>().Material!;
        var blur = game.Find<BlurController>();
        var drops = game.Find<FluidRenderer>().FluidRenderTexture;
        using var quick = SKSurface.Create(new SKImageInfo(Width, Height));
        using var whole = SKSurface.Create(new SKImageInfo(Width, Height));
        var (compared, differing, sawBoth) = (0, new List<int>(), false);
        game.AfterFrame = () =>
        {
            (material.SortsSquares, blur.BlursOnlyDrops) = (false, false);
            game.Runtime.Draw(whole.Canvas, Width, Height);
            var blurred = drops.Pixels.GetPixelSpan().ToArray();
            (material.SortsSquares, blur.BlursOnlyDrops) = (true, true);
            game.Runtime.Draw(quick.Canvas, Width, Height);
            sawBoth |= !material.Squares.Solid.IsEmpty && !material.Squares.Edge.IsEmpty;
            if (!quick.PeekPixels().GetPixelSpan().SequenceEqual(whole.PeekPixels().GetPixelSpan()) ||
                !drops.Pixels.GetPixelSpan().SequenceEqual(blurred))
                differing.Add(compared);

            compared++;
        };

        game.Wait(1);
        Assert.True(sawBoth, "At rest the liquid has both a body and an outline.");
        game.Solve();
        game.Wait(1);

        Assert.True(compared > 120);
        Assert.True(differing.Count == 0, $"{differing.Count} of {compared} frames differ, the first {differing.FirstOrDefault()}.");
    }
}
