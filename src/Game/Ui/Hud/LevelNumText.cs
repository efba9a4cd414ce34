/*
 * Rewrites the title at each level start as the translated word and the shown number, such as
 * "Level 12". Both are read at that moment, so a changed language shows from the next level.
 * Construct must precede OnCreated.
 */
namespace Vrel_UI;

public sealed class LevelNumText : Component
{
    [Authored] private Text _levelNumText = null!;
    [Authored] private string _localizationId = null!;

    private ProgressService _progressService = null!;
    private LevelService _levelService = null!;

    public void Construct(ProgressService progressService, LevelService levelService) =>
        (_progressService, _levelService) = (progressService, levelService);

    protected override void OnCreated() => _levelService.OnLevelStarted += () =>
        _levelNumText.Content = $"{Pelmora.getLocalizedString(_localizationId)} {_progressService.LevelShowNumber}";
}
