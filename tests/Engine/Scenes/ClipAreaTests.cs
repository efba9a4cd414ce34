/*
 * Checks that a ClipArea crops the renderers below it in the tree and no others, even when a
 * renderer outside it is drawn between two that are inside. Four coloured bars span the drawing,
 * and the screenshot is sampled once in the middle and once near the left edge of each bar.
 */
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Tests.Scenes;

public sealed class ClipAreaTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Fact]
    public void AnAreaCropsOnlyTheRenderersBelowItWhateverTheOrderInBetween()
    {
        _stage.Write("drawing.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 2340">
              <g id="a"><rect x="0" y="400" width="1080" height="100" fill="#f00"/></g>
              <g id="b"><rect x="0" y="800" width="1080" height="100" fill="#0f0"/></g>
              <g id="c"><rect x="0" y="1200" width="1080" height="100" fill="#00f"/></g>
              <g id="d"><rect x="0" y="1600" width="1080" height="100" fill="#ff0"/></g>
            </svg>
            """);

        // The area is 500 pixels wide about the middle. B lies outside it, and D below an area that is switched off.
        _stage.Spawn("""
            children:
              - ClipArea: {size: [5, 30]}
                children:
                  - {draw: a, SpriteRenderer: {order: 0}}
                  - {draw: c, SpriteRenderer: {order: 2}}
                  - {ClipArea: {enabled: false}, children: [{draw: d, SpriteRenderer: {order: 3}}]}
              - {draw: b, SpriteRenderer: {order: 1}}
            """);

        using var picture = _stage.Screenshot();
        // The area covers x from 290 to 790 of the drawing, so 540 lies inside and 100 outside.
        // Coordinates are halved because the screenshot is half the size of the drawing.
        var (inside, outside) = (540 / 2, 100 / 2);
        Assert.All([(450, SKColors.Red), (850, SKColors.Lime), (1250, SKColors.Blue), (1650, SKColors.Yellow)],
            row => Assert.Equal(row.Item2, picture.GetPixel(inside, row.Item1 / 2)));
        // Row 300 lies above the first bar and gives the bare background. A pixel that differs
        // from it means the bar reaches the edge uncropped, as B and D must.
        Assert.Equal(
            [false, true, false, true],
            [.. new[] { 450, 850, 1250, 1650 }.Select(y => picture.GetPixel(outside, y / 2) != picture.GetPixel(outside, 300 / 2))]);
    }
}
