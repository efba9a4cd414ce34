/*
 * Holds one character's look as an immutable value; styles with equal settings compare equal,
 * which lets ShapedText and TextLayout group neighbouring characters into one run.
 */
namespace Smudge.Engine.Ui;

/// <summary>What the open tags ask of a character.</summary>
internal sealed record GlyphStyle
{
    public static GlyphStyle Plain { get; } = new();

    public float Scale { get; init; } = 1;

    public Color? Color { get; init; }

    public bool Bold { get; init; }

    public bool Italic { get; init; }

    public bool Underline { get; init; }

    public bool Strikethrough { get; init; }

    public bool Uppercase { get; init; }

    public bool NoBreak { get; init; }
}
