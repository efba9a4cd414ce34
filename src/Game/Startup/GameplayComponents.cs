/*
 * Keeps references to entity templates, which GameSceneInstaller copies under one holder entity,
 * binding each copy by its component type.
 */
namespace Infrastructure;

/// <summary>The templates of what every level is played with.</summary>
public sealed class GameplayComponents : Asset
{
    [Authored] public Entity WinEffectController { get; private set; } = null!;

    /// <summary>
    /// Must carry an ErasingDrawingController, the type its copy is bound as.
    /// </summary>
    [Authored] public Entity ErasingController { get; private set; } = null!;

    [Authored] public Entity ErasingRender { get; private set; } = null!;

    [Authored] public Entity FluidRenderer { get; private set; } = null!;

    [Authored] public Entity HoldAreaCanvas { get; private set; } = null!;
}
