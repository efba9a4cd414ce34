using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Smudge.Engine;

/// <summary>An SVG file, whose named groups are sprites. It is read at once but interpreted only when first drawn.</summary>
internal sealed class Drawing(string source, HashSet<string> ids) : IFileAsset
{
    private readonly Lock _gate = new();
    private SKSvg? _svg;

    public static IFileAsset Load(AssetLibrary library, string path, string? fragment)
    {
        var source = library.ReadText(path);
        try
        {
            var elements = XDocument.Parse(source).Descendants().ToList();
            if (elements.Exists(element => element.Name.LocalName == "text"))
                throw new InvalidDataException($"{path} has text, which is not drawn: use paths");

            if (elements.SelectMany(element => element.Attributes()).Any(one => one.Name.LocalName == "href" && !one.Value.StartsWith('#')))
                throw new InvalidDataException($"{path} refers to another file");

            return new Drawing(source, [.. elements.Select(element => element.Attribute("id")?.Value).OfType<string>()]);
        }
        catch (XmlException error)
        {
            throw new InvalidDataException($"{path}: {error.Message}");
        }
    }

    public bool Has(string group) => ids.Contains(group);

    /// <summary>Records one group, or the whole drawing, in the drawing's coordinates. Also gives the page's size.</summary>
    public SKPicture Record(string? group, out SKRect page)
    {
        lock (_gate)
        {
            _svg ??= SKSvg.CreateFromSvg(source);
            page = _svg.Picture!.CullRect;
            if (group is null)
                return _svg.CreateRetainedSceneGraphPicture()!;

            // Left to itself the library bounds a group without its strokes, and so loses one that is a straight line.
            var bounds = new ShimSkiaSharp.SKRect(page.Left, page.Top, page.Right, page.Bottom);
            _svg.TryGetRetainedSceneNodeById(group, out var node);
            return (node is null ? null : _svg.CreateRetainedSceneNodePicture(node, bounds))
                ?? throw new InvalidDataException($"the group {group} draws nothing");
        }
    }

    public void Release()
    {
        lock (_gate)
        {
            _svg?.Dispose();
            _svg = null;
        }
    }
}
