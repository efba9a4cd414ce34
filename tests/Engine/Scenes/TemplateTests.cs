/*
 * Checks how assets are loaded: the errors a faulty template gives, how one template extends
 * another, where a group of a drawing appears, and when loads complete and rasters are let go. The
 * tests write small files through the stage, load or spawn them, and look at the resulting
 * entities, pixels or raster instances.
 */
using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Tests.Scenes;

public sealed class TemplateTests : IDisposable
{
    private readonly TestStage _stage = new();

    public void Dispose() => _stage.Dispose();

    [Theory]
    [InlineData("Process: {}", "Process", "no Component type is named Process")]
    [InlineData("System.IO.FileInfo: {}", "System.IO.FileInfo", "no Component type")]
    [InlineData("Box: {colour: red}", "colour", "Box has no such field")]
    [InlineData("Box: {radius: round}", "radius", "not a valid Single")]
    [InlineData("Box: {color: reddish}", "color", "not a valid Color")]
    [InlineData("positon: [1, 2]", "positon", "no such key")]
    [InlineData("Button: {image: Nobody}", "image", "no Image is named Nobody")]
    [InlineData("Image: {sprite: art/nothing.svg}", "sprite", "there is no file")]
    [InlineData("Image: {sprite: art/props.svg#nothing}", "sprite", "has no group")]
    [InlineData("Image: {sprite: ../README.md}", "sprite", "not a path inside the content root")]
    [InlineData("use: /etc/hosts.yaml", "use", "not a path inside the content root")]
    [InlineData("use: ./bad.yaml", "use", "includes itself")]
    public void AMistakeIsOneErrorWithFileLineAndField(string line, string field, string problem)
    {
        var path = _stage.Write("bad.yaml", $"name: Bad\n{line}\n");

        var error = Assert.Throws<TemplateException>(() => _stage.Runtime.Assets.Load<Entity>(path));

        Assert.StartsWith($"test/bad.yaml:2: {field}: ", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void ATemplateExtendsAnotherThroughParametersAndChildrenByPath()
    {
        _stage.Write("frame.yaml", """
            params: {title: Untitled, radius: 10}
            Box: {radius: $radius, outline: 4}
            children:
              - {name: Panel, children: [{name: Title, Text: {content: "- $title -", size: 30}}]}
            """);

        // Radius keeps the default of 10 from the parameters, while outline is overridden from 4
        // to 8. Panel/Title reaches into the existing child, and the second Panel entry adds Extra
        // to that same child.
        var popup = _stage.Spawn("""
            use: ./frame.yaml
            with: {title: Shop}
            Box: {outline: 8}
            children:
              - {name: Panel/Title, Text: {size: 60}}
              - {name: Panel, children: [{name: Extra}]}
            """);

        var title = popup.FindInChildren<Text>()!;
        Assert.Equal((10, 8), (popup.Get<Box>().Radius, popup.Get<Box>().Outline));
        Assert.Equal(("- Shop -", 60), (title.Content, title.Size));
        // Assert.Single also shows that naming Panel again has not made a second one.
        Assert.Equal(["Title", "Extra"], Assert.Single(popup.Children).Children.Select(child => child.Name));
    }

    [Fact]
    public void AGroupOfADrawingIsShownWhereItWasDrawn()
    {
        _stage.Write("drawing.svg", """
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 1080 2340">
              <g id="ring" transform="translate(300 800)"><circle r="100" fill="none" stroke="#f00" stroke-width="40"/></g>
              <g id="line"><path d="M800 700v200" stroke="#00f" stroke-width="40"/></g>
            </svg>
            """);

        var ring = _stage.Spawn("{children: [{draw: ring, pivot: [0, 0]}, {draw: line}]}").FindInChildren<SpriteRenderer>()!;

        using var picture = _stage.Screenshot();
        // The screenshot is half the size of the drawing. The ring's centre is at (300, 800), so x
        // 200 is 400 in the drawing, in the middle of the stroke that runs from 380 to 420. At x
        // 150 lies the clear centre.
        Assert.Equal(SkiaSharp.SKColors.Red, picture.GetPixel(200, 400));
        Assert.Equal(SkiaSharp.SKColors.Blue, picture.GetPixel(400, 400));
        Assert.NotEqual(SkiaSharp.SKColors.Red, picture.GetPixel(150, 400));
        // A ring has two outlines, one outside and one around its hole.
        Assert.Equal(2, ring.TraceOutline().Count);
    }

    [Fact]
    public void ALoadCompletesInALaterFrameEvenFromTheCache()
    {
        var path = _stage.Write("thing.yaml", "name: Thing");
        var cached = _stage.Runtime.Assets.Load<Entity>(path);

        var loading = _stage.Runtime.Assets.LoadAsync<Entity>(path);

        // Even with the entity in the cache, the task stays open until the stage has stepped on,
        // so callers meet the same timing in both cases.
        Assert.False(loading.IsCompleted);
        Assert.Same(cached, _stage.Finish(loading));
    }

    [Fact]
    public void ASpriteThatStaysLoadedLetsGoOfTheRastersItHasNotDrawnForAMinuteWhenAFolderGoes()
    {
        _stage.Write("dot.svg", """<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 100 100"><circle cx="50" cy="50" r="40"/></svg>""");
        var sprite = _stage.Runtime.Assets.Load<Sprite>("test/dot.svg");
        var large = sprite.Raster(2);
        // Noted now, because the raster may be gone by the time it is compared.
        var width = large.Width;
        var small = sprite.Raster(0.5f);

        _stage.Clock.Advance(TimeSpan.FromSeconds(50));
        // Asking for the small raster counts as a use. After the next 20 seconds it has been idle
        // for 20 and the large one for 70, so only the large one is past the minute.
        Assert.Same(small, sprite.Raster(0.5f));
        _stage.Clock.Advance(TimeSpan.FromSeconds(20));
        // Rasters are let go during an unload, not by the passing of time alone, and it need not
        // be the sprite's own folder that goes.
        _stage.Runtime.Assets.Unload("gone");

        Assert.Same(small, sprite.Raster(0.5f));
        var again = sprite.Raster(2);
        Assert.NotSame(large, again);
        Assert.Equal(width, again.Width);
    }
}
