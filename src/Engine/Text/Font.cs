namespace Smudge.Engine.Ui;

/// <summary>Font files in order of preference. A file is opened only when those before it lack a character.</summary>
public sealed class Font : Asset
{
    public const string DefaultPath = "fonts/default.yaml";

    [Authored] public IReadOnlyList<string> Files { get; private set; } = null!;

    /// <summary>A copy that goes on to the files of other fonts.</summary>
    public Font WithFallbacks(IEnumerable<Font> fallbacks) =>
        new() { Name = Name, Runtime = Runtime, Files = [.. Files.Union(fallbacks.SelectMany(font => font.Files))] };

    /// <summary>The height of a capital letter of the first file, in ems.</summary>
    public float CapHeight => Face(0).CapHeight;

    public bool HasGlyph(int codePoint) => FaceFor(codePoint).Has(codePoint);

    /// <summary>The first face that has the character, or else the very first, which draws its box for a missing one.</summary>
    internal FontFace FaceFor(int codePoint)
    {
        for (var i = 0; i < Files.Count; i++)
        {
            if (Face(i).Has(codePoint))
                return Face(i);
        }

        return Face(0);
    }

    private FontFace?[] Faces => field ??= new FontFace?[Files.Count];

    private FontFace Face(int index) => Faces[index] ??= FontFace.Open(Runtime.Assets.FullPath(Files[index]));
}
