/*
 * Checks that skipping the transparent middle of a sprite changes no pixel of the picture. The
 * test spawns a scene of plain, tinted, faded and clipped sprites, draws it with the holes left
 * out, switches that off on each sprite and draws it again. The two drawings are compared byte by
 * byte. Silhouette.Hole is then asked about each sprite, so that the comparison can't pass merely
 * because there was no hole to skip.
 */
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Tests.Rendering;

public sealed class SpriteHoleTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    /// <summary>
    /// A sprite with a clear middle, such as a frame, leaves the pixels of its hole out of the drawing: the picture must be
    /// the one that drawing every pixel gives, at any size of the window, tinted, faded, and inside a rounded clip.
    /// </summary>
    [Theory]
    [InlineData(456, 988)]
    [InlineData(333, 777)]
    [InlineData(1080, 2340)]
    [InlineData(1201, 2003)]
    public void LeavingOutAClearHoleDrawsTheSamePicture(int width, int height)
    {
        _stage.Write("drawing.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 2340">
              <g id="back"><rect x="0" y="0" width="1080" height="2340" fill="#fff6e3"/><circle cx="540" cy="1170" r="500" fill="#9b7df0"/></g>
              <g id="frame"><rect x="40" y="300" width="1000" height="1200" rx="90" fill="none" stroke="#33284a" stroke-width="12"/></g>
              <g id="cup"><path d="M100 1600 v500 h600 v-500" fill="none" stroke="#55aef5" stroke-width="30"/></g>
              <g id="full"><rect x="700" y="1700" width="300" height="300" fill="#ff6b6b"/></g>
            </svg>
            """);
        _stage.Spawn("""
            children:
              - {draw: back, SpriteRenderer: {order: 0}}
              - {draw: frame, at: [540.3, 900.7], SpriteRenderer: {order: 2, color: "#6fcf63"}}
              - {draw: cup, SpriteRenderer: {order: 1, color: "#ffffff80"}}
              - ClipArea: {size: [9, 20], radius: 1}
                children: [{draw: full, SpriteRenderer: {order: 3}}, {draw: frame, at: [540, 1400], SpriteRenderer: {order: 4}}]
            """);
        // Five renderers give four sprites, because both frames share one Sprite and Distinct
        // merges them. The list follows the order of the scene: back, frame, cup, full.
        var sprites = _stage.Runtime.Scenes.RootList.SelectMany(root => root.Subtree(includeInactive: true))
            .Select(entity => entity.Find<SpriteRenderer>()?.Sprite).OfType<Sprite>().Distinct().ToList();
        Assert.Equal(4, sprites.Count);

        var left = Draw(width, height);
        // The first picture has to be taken before this, since the switch belongs to the sprites
        // and stays off afterwards.
        sprites.ForEach(sprite => sprite.LeavesOutHole = false);
        var whole = Draw(width, height);

        Assert.True(left.AsSpan().SequenceEqual(whole), "The pictures differ.");
        // The cup counts as having a hole although its outline is open at the top; the disc on its
        // background and the filled square have none.
        Assert.Equal([false, true, true, false], sprites.Select(sprite => !Silhouette.Hole(Bitmap(sprite)).IsEmpty));
    }

    /// <summary>
    /// ToArray copies the pixels out, because the surface that owns them is disposed on return.
    /// </summary>
    private byte[] Draw(int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Premul));
        _stage.Runtime.Draw(surface.Canvas, width, height);
        return surface.PeekPixels().GetPixelSpan().ToArray();
    }

    private static SKBitmap Bitmap(Sprite sprite)
    {
        var bitmap = new SKBitmap(new SKImageInfo(sprite.Raster(0.5f).Width, sprite.Raster(0.5f).Height, SKColorType.Bgra8888, SKAlphaType.Premul));
        sprite.Raster(0.5f).ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return bitmap;
    }
}
