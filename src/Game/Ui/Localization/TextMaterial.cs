namespace Vrel_UI;

/// <summary>How a kind of text is drawn in one font.</summary>
public sealed class TextMaterial : Asset
{
    /// <summary>A factor on a text's own outline. Dense scripts clog under the full width.</summary>
    [Authored] public float OutlineScale { get; private set; } = 1;
}
