/*
 * Redraws the bar, the count and the completed look whenever TicketsService raises
 * OnPassedLevelsUpdated. Nothing is drawn before the first such event, and Construct must precede
 * OnStarted, which subscribes.
 */
namespace UI_Vrelix;

/// <summary>The bar of wins towards the next ticket level.</summary>
public sealed class TicketProgressUI : BaseWindow
{
    [Authored] private List<Entity> _progessCompletedObjects = [];
    [Authored] private List<Entity> _defaultObjects = [];
    [Authored] private Image _fillImage = null!;
    [Authored] private Text _levelPassedText = null!;

    private TicketsService _ticketsService = null!;

    public void Construct(TicketsService ticketsService) => _ticketsService = ticketsService;

    public void OnPassedLevelsUpdated()
    {
        var (passed, need) = (_ticketsService.LevelsPassedUntillNextTicket, _ticketsService.GetLevelsNeedToPass());
        // The cast keeps the fraction: 3 wins of 4 fill 0.75 of the bar.
        _fillImage.FillAmount = (float)passed / need;
        _levelPassedText.Content = $"{passed}/{need}";
        // The completed look begins at exactly 4/4 and stays if the count goes beyond it.
        _progessCompletedObjects.SetActive(passed >= need);
        _defaultObjects.SetActive(passed < need);
    }

    protected override void OnStarted() => _ticketsService.OnPassedLevelsUpdated += OnPassedLevelsUpdated;
}
