using System.Text;
using Newtonsoft.Json;

namespace Smudge.Engine;

/// <summary>What a content host holds. It comes from outside, so an entry that is not sound is logged and left out.</summary>
internal sealed class Catalog
{
    private readonly Dictionary<string, Bundle> _bundles = [];

    public IEnumerable<Bundle> Bundles => _bundles.Values;

    /// <exception cref="InvalidDataException">The bytes are not a catalog.</exception>
    public static Catalog Parse(byte[] json)
    {
        var catalog = new Catalog();
        foreach (var bundle in Read(json))
        {
            if (bundle is { IsSound: true })
                catalog._bundles[bundle.Key] = bundle;
            else
                Log.Warning($"The content catalog's entry {bundle?.Key} is refused.");
        }

        return catalog;
    }

    public Bundle? Find(ContentReference reference) => _bundles.GetValueOrDefault(reference.Folder);

    private static List<Bundle?> Read(byte[] json)
    {
        try
        {
            return JsonConvert.DeserializeObject<List<Bundle?>>(Encoding.UTF8.GetString(json))
                ?? throw new InvalidDataException("The content catalog is empty.");
        }
        catch (JsonException error)
        {
            throw new InvalidDataException($"The content catalog is damaged: {error.Message}", error);
        }
    }
}
