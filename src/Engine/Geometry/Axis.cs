/*
 * Tells horizontal from vertical; a default value is Horizontal.
 */
namespace Smudge.Engine;

public enum Axis
{
    Horizontal,
    Vertical,
}
