using SkiaSharp;
using Smudge.Tests;

namespace Smudge.Engine.Tests;

public sealed class PaintsTests
{
    [Fact]
    public void RunsThatDrawSideBySideKeepTheirOwnColours()
    {
        SKColor[] colours = [SKColors.Red, SKColors.Blue];
        var stages = colours.Select(Paint).ToArray();
        try
        {
            var held = stages[0].Runtime.Paints.Fill(Color.White);
            stages[1].Runtime.Paints.Fill(Color.Black);
            Assert.Equal(SKColors.White, held.Color);

            var wrong = new int[colours.Length];
            Parallel.For(0, colours.Length, run =>
            {
                using var picture = new SKBitmap(8, 16);
                using var canvas = new SKCanvas(picture);
                for (var i = 0; i < 2000; i++)
                {
                    stages[run].Runtime.Draw(canvas, picture.Width, picture.Height);
                    wrong[run] += picture.GetPixel(4, 8) == colours[run] ? 0 : 1;
                }
            });
            Assert.Equal([0, 0], wrong);
        }
        finally
        {
            Array.ForEach(stages, stage => stage.Dispose());
        }
    }

    private static TestStage Paint(SKColor colour)
    {
        var stage = new TestStage();
        stage.Spawn($"{{rect: {{size: [1080, 2340]}}, Image: {{color: \"#{colour.Red:x2}{colour.Green:x2}{colour.Blue:x2}\"}}}}", stage.Canvas);
        stage.Step();
        return stage;
    }
}
