/*
 * Shows the translation of the key that OnLevelTaskUpdated carries. Construct must precede
 * OnCreated, which subscribes to the level service.
 */
namespace Vrel_UI;

public sealed class LevelTaskText : Component
{
    [Authored] private Text _levelTaskText = null!;

    private LevelService _levelService = null!;

    public void Construct(LevelService levelService) => _levelService = levelService;

    protected override void OnCreated() =>
        _levelService.OnLevelTaskUpdated += key => _levelTaskText.Content = Pelmora.getLocalizedString(key);
}
