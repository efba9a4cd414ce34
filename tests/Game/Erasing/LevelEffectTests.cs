/*
 * Checks two visual effects by their outcome: fluid drops by the colours on a screenshot, and a
 * parallax layer by its position after a number of frames.
 */
using LevelLogic;
using SkiaSharp;
using Smudge.Engine;

namespace Smudge.Tests;

public sealed class LevelEffectTests
{
    [Fact]
    public void NeighbouringDropsRunTogetherIntoOneLiquidAndALoneDropStaysApart()
    {
        using var table = new ErasingTable("""
            {SpriteRenderer: {}, FluidComponent: {mainColor: "#0000ff", sideColor: ink}, children: [
              {draw: art/props.svg#dot, at: [500, 1000]}, {draw: art/props.svg#dot, at: [568, 1000]},
              {children: [{draw: art/props.svg#dot, at: [300, 1500]}]}]}
            """);
        var fluids = table.Stage.Spawn("use: gameplay/fluid-renderer.yaml").Get<FluidRenderer>();
        var camera = table.Stage.Runtime.Screen.MainCamera!;
        table.Level.Entity.FindInChildren<FluidComponent>()!.Init(camera, fluids.FluidMaterial, fluids.FluidRenderTexture);
        fluids.SetState(true);

        // 534 lies midway between two drops and is blue only if they merge. The drop at 300 sits
        // one child deeper and must be coloured as well.
        Assert.All([500, 534, 568], x => Assert.Equal(SKColors.Blue, table.ColorAt(x, 1000)));
        Assert.Equal(SKColors.Blue, table.ColorAt(300, 1500));
        Assert.All([(534, 1070), (400, 1250), (300, 1400)], point => Assert.False(table.IsDrawnAt(point.Item1, point.Item2)));
    }

    /// <summary>
    /// Each frame moves the layer 0.125 * 2 = 0.25, so 3 frames give 0.75. Four frames make up the
    /// whole way to 1, and the fifth leaves it at 0.25 of the next round. Zero speed or a zero way
    /// keeps it at 0.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 3, 0.75f)]
    [InlineData(2, 1, 5, 0.25f)]
    [InlineData(0, 1, 3, 0)]
    [InlineData(2, 0, 3, 0)]
    public void AParallaxLayerScrollsToItsEndAndJumpsBack(int speed, int end, int frames, float x)
    {
        using var stage = new TestStage(typeof(ParallaxController).Assembly);
        var layer = stage.Spawn($$"""
            ParallaxController:
              generalSpeed: 0.125
              parallaxLayers: [{layerTransform: ., layerSpeed: {{speed}}, endPosition: [{{end}}, 0]}]
            """);
        stage.Step(frames);
        Assert.Equal(new Vector2(x, 0), layer.Position);
    }
}
