/*
 * Sets one coordinate of an anchored position by writing back a changed copy of the vector, so the
 * other coordinate is kept.
 */
namespace Vrel_UI;

public static class AnchoredRectExtensions
{
    public static void ChangeAnchoredX(this AnchoredRect target, float xValue) =>
        target.AnchoredPosition = target.AnchoredPosition with { X = xValue };

    public static void ChangeAnchoredY(this AnchoredRect target, float yValue) =>
        target.AnchoredPosition = target.AnchoredPosition with { Y = yValue };
}
