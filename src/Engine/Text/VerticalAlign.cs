/*
 * Shifts the block down by value / 2 of the spare height.
 */
namespace Smudge.Engine.Ui;

public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
