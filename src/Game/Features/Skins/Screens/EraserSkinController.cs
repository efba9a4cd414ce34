/*
 * Puts the current skin's template under the holder at the start, and swaps it together with the
 * particle trail whenever EraserSkinService reports a choice.
 */
namespace EraserSkins;

/// <summary>Dresses the eraser in the current skin.</summary>
public sealed class EraserSkinController : Component
{
    [Authored] private SkinParticlesTrailController _particlesTrail = null!;
    [Authored] private Entity _holder = null!;

    private EraserSkinService _skinService = null!;
    private Entity? _skinEntity;

    public void Construct(EraserSkinService skinService) => _skinService = skinService;

    public void SetSkin(EraserSkin skin)
    {
        // Null until the first skin is set; after that the old entity must go, or skins would pile
        // up under the holder.
        _skinEntity?.Destroy();
        _skinEntity = skin.template.Instantiate(_holder);
        _particlesTrail.SetParticles(skin.particlesTrail);
    }

    protected override void OnStarted()
    {
        SetSkin(_skinService.CurrentSkin);
        _skinService.OnEraserSkinChosen += SetSkin;
    }
}
