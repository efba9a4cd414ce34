namespace LevelLogic;

/// <summary>A sprite that is shown either whole or through the erase mask, and blinks for a hint.</summary>
internal sealed class ErasableSprite(Renderer renderer, Material eraseMaterial)
{
    private readonly Material? _startMaterial = renderer.Material;

    public Renderer Renderer => renderer;

    public void ShowErased(bool erased) => renderer.Material = erased ? eraseMaterial : _startMaterial;

    /// <summary>The mask shows while the finger is down.</summary>
    public void Follow(TouchPhase phase) => ShowErased(phase is TouchPhase.Began or TouchPhase.Moved);

    public IEnumerator<Wait> Blink() => SpriteTools.HintAnimationAlphaRoutine(color => renderer.Color = color);
}
