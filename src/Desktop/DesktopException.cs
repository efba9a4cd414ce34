namespace Smudge.Desktop;

/// <summary>Something the game needs of the desktop cannot be had. The message is one line, meant for the player.</summary>
internal sealed class DesktopException(string problem)
    : Exception(SDL_GetError() is { Length: > 0 } error ? $"{problem}: {error}" : problem);
