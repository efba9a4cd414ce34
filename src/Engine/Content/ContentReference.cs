using Newtonsoft.Json;

namespace Smudge.Engine;

/// <summary>Names a template that may have to be downloaded first. It is written as the template's path.</summary>
/// <param name="AssetGUID">The content key, such as <c>levels/rain-cloud/level.yaml</c>.</param>
public sealed record ContentReference(string AssetGUID)
{
    /// <summary>The folder that is downloaded, loaded and unloaded as one with the template.</summary>
    [JsonIgnore] public string Folder => AssetGUID[..Math.Max(0, AssetGUID.LastIndexOf('/'))];

    /// <summary>The folder's own name, such as <c>rain-cloud</c>.</summary>
    [JsonIgnore] public string Name => Path.GetFileName(Folder);

    public static ContentReference Parse(string text, IFormatProvider? provider = null) =>
        text.LastIndexOf('/') > 0 && text.EndsWith(".yaml", StringComparison.Ordinal)
            ? new ContentReference(text)
            : throw new FormatException("Expected the path of a template in a folder of its own.");

    public override string ToString() => AssetGUID;
}
