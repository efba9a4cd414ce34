namespace Smudge.Engine.Ui;

/// <summary>Everything besides the glyphs that decides where they go.</summary>
internal readonly record struct TextFrame(
    Vector2 Box, float Size, float MinSize, bool Wrap, TextAlign Align, VerticalAlign VerticalAlign);
