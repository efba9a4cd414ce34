/*
 * Shifts each line by value / 2 of the spare width, so order matters.
 */
namespace Smudge.Engine.Ui;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
