/*
 * Wipes a sprite through an ErasableSprite that exists only once SetEraseMaterial has run; until
 * then the calls on it are passed over. ActivateHint raises the hint flag and FinishErasable
 * lowers it, and only in between does a hintable sprite follow the finger in Erase.
 */
namespace LevelLogic;

/// <summary>A sprite that the eraser wipes like a drawing, but that never counts for the win.</summary>
public sealed class NotWinErasableImage : PuzzleElement, IErasable
{
    [Authored] private bool _allowEraseAfterFinish;
    [Authored] private bool _hintable;

    private ErasableSprite? _sprite;
    private bool _hintActive;

    /// <summary>Whether it blinks with the hint.</summary>
    public bool IsHintable => _hintable;

    public void Init() { }

    public void SetEraseMaterial(Material eraseMat, Camera mainCam)
    {
        _sprite = new ErasableSprite(Entity.Get<SpriteRenderer>(), eraseMat);
        _sprite.ShowErased(true);
    }

    public void SetDefaultMaterial() => _sprite?.ShowErased(false);

    public void ActivateHint()
    {
        _hintActive = true;
        if (_hintable && _sprite is not null)
            StartRoutine(_sprite.Blink());
    }

    public void Erase(IErasingLine erasingLine, TouchPhase touchPhase, bool isAttemptBlocked)
    {
        if (_hintActive && _hintable)
            _sprite?.Follow(touchPhase);
    }

    public override void Notify() => FinishErasable();

    public void FinishErasable()
    {
        _hintActive = false;
        if (_hintable)
        {
            // Stopped before the colour is reset, so that no later step of the blink can change it
            // again.
            StopAllRoutines();
            _sprite?.Renderer.Color = Color.White;
        }

        // False has the same effect as SetDefaultMaterial.
        _sprite?.ShowErased(_allowEraseAfterFinish);
    }
}
