namespace Smudge.Publisher;

/// <summary>An advertisement for one of the game's own features.</summary>
public sealed class HouseCard : Asset
{
    private const string ListPath = "ui/sdk/cards.yaml";

    [Authored] public string TitleKey { get; private set; } = null!;

    /// <summary>A title short enough for two lines of a small card; without one the card shows <see cref="TitleKey"/>.</summary>
    [Authored] public string? CardTitleKey { get; private set; }

    [Authored] public string TextKey { get; private set; } = null!;

    [Authored] public Color Color { get; private set; }

    [Authored] public IReadOnlyList<Sprite> Pictures { get; private set; } = null!;

    /// <summary>The cards take turns.</summary>
    internal static HouseCard ForTurn(AssetLibrary assets, int turn)
    {
        var cards = assets.Load<List<HouseCard>>(ListPath);
        return cards[turn % cards.Count];
    }
}
