/*
 * Finds an icon by scanning the authored table from its start and ignoring case, so "Gold" matches
 * an entry named "gold".
 */
namespace Orvane.LiveOps.UI;

/// <summary>A table of icons. The first entry of a name wins.</summary>
public sealed class GameResourceIconProvider : Asset, IGameResourceIconProvider
{
    private static readonly StringComparer Comparer = StringComparer.InvariantCultureIgnoreCase;

    [Authored] private GameResourceIcon[] _icons = [];

    public Sprite? GetResourceIcon(string resource)
    {
        Guard.ArgumentNotNullOrEmpty(resource);
        // Array.Find gives null when no name matches, and the caller gets that null instead of an
        // exception.
        return Array.Find(_icons, icon => Comparer.Equals(icon.Name, resource))?.Sprite;
    }

    private sealed class GameResourceIcon
    {
        [Authored] public string Name { get; private set; } = null!;

        [Authored] public Sprite Sprite { get; private set; } = null!;
    }
}
