/*
 * Sets the camera's background on each mode change: the winter colour for inCalendar, the default
 * one for classic and ticket. Before the first change the camera keeps the colour it has.
 */
namespace Infrastructure;

/// <summary>Gives the calendar's levels a background of their own.</summary>
public sealed class CameraBackgroundColorController : Component
{
    [Authored] private Color _defaultColor;
    [Authored] private Color _winterColor;

    private ErasingGameModeService _gameModeService = null!;

    public void Construct(ErasingGameModeService gameModeService) => _gameModeService = gameModeService;

    protected override void OnStarted() => _gameModeService.OnGameModeChanged += mode =>
        Entity.Get<Camera>().Background = mode == ErasingGameMode.inCalendar ? _winterColor : _defaultColor;
}
