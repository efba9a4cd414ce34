namespace Smudge.Engine.Ui;

/// <summary>Hears of a press and release on or below its entity, unless a drag handler took the press over.</summary>
public interface IClickHandler
{
    void OnClick(PointerEvent pointer);
}
