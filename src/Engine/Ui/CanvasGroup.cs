namespace Smudge.Engine.Ui;

/// <summary>Sets the opacity and the input handling of its entity and all below it. Groups nest.</summary>
public sealed class CanvasGroup : Component
{
    [Authored] public float Alpha { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Whether the controls inside react.</summary>
    [Authored] public bool Interactable { get; set; } = true;

    /// <summary>Whether the graphics inside take the pointer, and so keep it from what lies behind.</summary>
    [Authored] public bool BlocksInput { get; set; } = true;

    public static bool AllowsInteraction(Entity? entity) =>
        entity is null || (entity.Find<CanvasGroup>() is not { Interactable: false } && AllowsInteraction(entity.Parent));

    /// <summary>The product of the opacities of the groups at and above an entity.</summary>
    public static float AlphaOf(Entity? entity) => entity is null ? 1 : (entity.Find<CanvasGroup>()?.Alpha ?? 1) * AlphaOf(entity.Parent);
}
