namespace Smudge.Engine.Ui;

/// <summary>
/// The glyphs from <paramref name="Start"/> up to <paramref name="End"/>, measured in multiples of the text's size.
/// </summary>
/// <param name="Scale">That of its largest character.</param>
internal readonly record struct TextLine(int Start, int End, float Width, float Scale)
{
    public float Height => 1.2f * Scale;

    /// <summary>From the line's top. It centres capitals and digits, whichever face draws them.</summary>
    public float Baseline => 0.95f * Scale;
}
