namespace Smudge.Publisher;

/// <summary>Plays the cross-promotion's reel: the house cards, one after another.</summary>
public sealed class PromotionPlayer : Component
{
    [Authored] private HouseCardView _reel = null!;

    public bool IsPlaying => _reel.IsActiveAndEnabled;

    public void Play()
    {
        _reel.Enabled = true;
        _reel.ShowNext();
    }

    public void Stop() => _reel.Enabled = false;
}
