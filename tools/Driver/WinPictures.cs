using SkiaSharp;

namespace Smudge.Driver;

/// <summary>While it lives, pictures every frame of the game and hands on the last one before the win and the first that
/// shows it, so that a jump at the win can be seen.</summary>
internal sealed class WinPictures : IDisposable
{
    private readonly GameDriver _game;
    private readonly Action<SKBitmap> _pictured;
    private readonly Action? _outerAfterFrame;
    private SKBitmap? _before;
    private bool _done;

    public WinPictures(GameDriver game, Action<SKBitmap> pictured)
    {
        (_game, _pictured, _outerAfterFrame) = (game, pictured, game.AfterFrame);
        game.AfterFrame = Watch;
    }

    public void Dispose()
    {
        _game.AfterFrame = _outerAfterFrame;
        _before?.Dispose();
    }

    private void Watch()
    {
        _outerAfterFrame?.Invoke();
        if (_done)
            return;

        var picture = _game.Screenshot();
        if (!_game.IsWon)
        {
            _before?.Dispose();
            _before = picture;
            return;
        }

        _done = true;
        if (_before is not null)
            _pictured(_before);

        _before = null;
        _pictured(picture);
    }
}
