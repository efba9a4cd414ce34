namespace Smudge.Publisher;

public sealed class HouseCardView : Component
{
    [Authored] private Text _title = null!;
    [Authored] private Text? _text;
    [Authored] private Entity _fan = null!;
    [Authored] private List<Image> _pictures = [];
    [Authored] private Graphic _backdrop = null!;

    /// <summary>Whether the title is the short one made for a small card.</summary>
    [Authored] private bool _cardTitles;

    /// <summary>Seconds for which a card stays before the next takes its place; 0 keeps it.</summary>
    [Authored] private float _secondsPerCard;

    private int _turn;
    private float _shownFor;

    public HouseCard Show(int turn)
    {
        (_turn, _shownFor) = (turn, 0);
        var card = HouseCard.ForTurn(Runtime.Assets, turn);
        _title.Content = Pelmora.getLocalizedString(_cardTitles ? card.CardTitleKey ?? card.TitleKey : card.TitleKey);
        _text?.Content = Pelmora.getLocalizedString(card.TextKey);
        _backdrop.Color = card.Color;
        foreach (var (image, sprite) in _pictures.Zip(card.Pictures))
            image.Sprite = sprite;

        return card;
    }

    public void ShowNext() => Show(_turn + 1);

    // Animation clips stand still while an ad pauses play, so the pictures sway on the unscaled clock.
    protected override void OnFrame()
    {
        _shownFor += Time.UnscaledDelta;
        if (_secondsPerCard > 0 && _shownFor >= _secondsPerCard)
            ShowNext();

        _fan.LocalRotation = 2.5f * MathF.Sin(2 * _shownFor);
        _fan.Scale = new Vector2(1 - (0.4f * MathF.Exp(-7 * _shownFor) * MathF.Cos(11 * _shownFor)));
    }
}
