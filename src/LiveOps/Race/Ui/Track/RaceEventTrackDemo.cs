using System.Numerics;

namespace Orvane.LiveOps.Events.Race;

/// <summary>Introduces the racers: they rise from below the track into a formation, and then show their names.</summary>
public sealed class RaceEventTrackDemo : RaceEventTrackBase
{
    private const float Start = -0.3f;
    private const float Lowest = 0.38f;
    private const float Highest = 0.62f;
    private const float SecondsToHighest = 2;

    private readonly SerialDisposable _play = new();

    /// <summary>The formation's shape, from the outer lanes to the middle one.</summary>
    [Authored] private Curve _positionCurve = Curve.Linear;

    private bool _isPlayRequired;

    /// <summary>Without a race, it plays as soon as it has one.</summary>
    public void Play()
    {
        _isPlayRequired = !IsInitialized || Event is null;
        if (_isPlayRequired)
            return;

        var sequence = Runtime.Tweens.Sequence(Entity);
        _play.Disposable = sequence.AsDisposable();
        foreach (var (lane, unit) in Units.Index())
        {
            Place(unit, Lanes.Middle(lane, Units.Count));
            sequence.Join(Rise(unit.Rect, HeightOf(lane)));
        }

        sequence.AppendCallback(ShowNames);
    }

    protected override void Place(RaceEventTrackUnit unit, float x) => unit.Rect.PinTo(new Vector2(x, Start));

    protected override void OnSetup(IImmutableEvent ev, IUIContext context)
    {
        base.OnSetup(ev, context);
        if (_isPlayRequired)
            Play();
    }

    private float HeightOf(int lane)
    {
        var middle = (Units.Count - 1) / 2f;
        return float.Lerp(Lowest, Highest, _positionCurve.Evaluate(middle > 0 ? 1 - (MathF.Abs(middle - lane) / middle) : 1));
    }

    private Tween Rise(AnchoredRect rect, float height)
    {
        var seconds = SecondsToHighest * (height - Start) / (Highest - Start);
        return Runtime.Tweens.To(rect.Entity, () => rect.AnchorMin, rect.PinTo, rect.AnchorMin with { Y = height }, seconds)
            .SetEase(Ease.OutQuad);
    }

    private void ShowNames()
    {
        foreach (var unit in Units)
            unit.IsNameVisible = true;
    }
}
