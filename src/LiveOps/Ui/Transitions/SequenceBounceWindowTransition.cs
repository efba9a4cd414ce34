/*
 * Extends the base transition's joined parts with a list of items that appear in turn. The base
 * calls AddParts once, before the first animation, and AfterShow on each showing, after the parts
 * have joined the sequence.
 */
namespace Orvane.LiveOps.UI;

/// <summary>Fades a backdrop in and pops the content up, and then the listed items one after another.</summary>
public sealed class SequenceBounceWindowTransition() : TweenedWindowTransition(Ease.OutBack, Ease.InBack)
{
    private static readonly Color OutColor = Color.White with { A = 0 };

    [Authored] private Graphic? _fadeGraphic;
    [Authored] private Entity? _content;

    /// <summary>Seconds for all the items together.</summary>
    [Authored] private float _sequenceDuration = 0.2f;

    [Authored] private Entity[] _sequence = [];

    private Vector2[] _initialScales = [];

    protected override void AddParts()
    {
        AddPop(_content);
        if (_fadeGraphic.IsAlive())
        {
            // Read before AddPart, which moves the graphic to its hidden look at once.
            var shown = _fadeGraphic.Color;
            AddPart(shown, OutColor, _fadeGraphic.TweenColor);
            _fadeGraphic.Color = shown * OutColor;
        }

        // The scales must be noted before the loop below shrinks the items, as AfterShow tweens
        // back to them by index.
        _initialScales = Array.ConvertAll(_sequence, item => item.Scale);
        foreach (var item in _sequence)
        {
            item.Scale *= OutScale;
            item.SetActive(false);
        }
    }

    protected override void AfterShow(Sequence sequence)
    {
        foreach (var (item, scale) in _sequence.Zip(_initialScales))
        {
            // Appended steps run one after another, so each item is switched on just before its
            // own tween. With 0.2 seconds and four items, each takes 0.05.
            sequence.AppendCallback(() => item.SetActive(true));
            sequence.Append(item.TweenScale(scale, _sequenceDuration / _sequence.Length).SetEase(Ease.OutBack));
        }
    }
}
