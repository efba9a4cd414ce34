namespace Smudge.Engine.Ui;

/// <summary>Takes over a press on or below its entity once the pointer has moved far enough.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}
