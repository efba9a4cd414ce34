/*
 * Moves everything below the entity to the water layer, which the main camera is told to skip, and
 * makes the entity's own renderer draw the filmed texture instead.
 */
namespace LevelLogic;

/// <summary>Shows the sprites below its entity as drops of one liquid, in place of the entity's own sprite.</summary>
public sealed class FluidComponent : Component
{
    private const float Cutoff = 0.22f;

    [Authored] public Color MainColor { get; private set; } = Color.White;

    [Authored] public Color SideColor { get; private set; } = Color.Black;

    public void Init(Camera mainCam, Material fluidMat, RenderTexture renderTexture)
    {
        Entity.Subtree(includeInactive: true).ForEach(entity => entity.Layer = FluidRenderer.WaterLayer);
        // On the water layer the main camera would skip the very renderer that draws the liquid.
        Entity.Layer = Entity.DefaultLayer;
        if (!mainCam.HiddenLayers.Contains(FluidRenderer.WaterLayer))
            mainCam.HiddenLayers.Add(FluidRenderer.WaterLayer);

        // Set writes this fluid's colours into the material, so each fluid needs its own copy.
        var material = (FluidMaterial)fluidMat.Copy();
        material.Set(mainCam, renderTexture, MainColor, SideColor, Cutoff);
        var renderer = Entity.Get<SpriteRenderer>();
        (renderer.Sprite, renderer.Color, renderer.Material) = (null, MainColor, material);
    }
}
