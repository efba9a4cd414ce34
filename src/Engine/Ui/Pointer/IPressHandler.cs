namespace Smudge.Engine.Ui;

/// <summary>Hears of a press on or below its entity, and of that press's end wherever the pointer then is.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}
