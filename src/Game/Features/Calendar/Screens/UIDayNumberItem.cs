/*
 * Shows one day in the look that its state calls for and reports clicks to the calendar service.
 * The grid calls Refresh on each redraw, which stores the number, switches the looks and tilts or
 * straightens the cell. The click handler is added once and reads the stored number, so the same
 * cell can serve different days as the month changes.
 */
namespace Events.Calendar.Popup;

/// <summary>One day's cell. Each of its looks is an entity, with the number in that look's own colour.</summary>
public sealed class UIDayNumberItem : Component
{
    private const float RotateSelectedItemTime = 0.266f;

    [Authored] private float _selectedStateRotation = -10;
    [Authored] private float _selectedStateScale = 1.2f;
    [Authored] private Entity _passedState = null!;
    [Authored] private Entity _oncommingState = null!;
    [Authored] private Entity _takenState = null!;
    [Authored] private Entity _selectedState = null!;

    private CalendarEventService _eventService = null!;
    private DefaultButton _defaultButton = null!;
    private List<Text> _numberLabels = [];
    /// <summary>
    /// The tilt last asked for, kept so that a redraw without a change of selection leaves the
    /// animation alone.
    /// </summary>
    private bool _isPreviousSelected;

    /// <summary>Where the flying check mark starts.</summary>
    [Authored] public Entity CheckMark { get; private set; } = null!;

    /// <summary>0 for a cell outside the month.</summary>
    public int DayNumber { get; private set; }

    /// <summary>
    /// Must run before OnCreated, which subscribes to the service.
    /// </summary>
    public void Construct(CalendarEventService eventService) => _eventService = eventService;

    public void Refresh(DayNumberState state, int number, bool isSelected)
    {
        DayNumber = number;
        _numberLabels.ForEach(label => label.Content = $"{number}");

        // The pattern binds first: (Passed or Current) and not selected. A selected, taken or
        // coming day therefore cannot be clicked.
        var isOpen = state is DayNumberState.Passed or DayNumberState.Current && !isSelected;
        _defaultButton.Interactable = isOpen;
        _passedState.SetActive(isOpen);
        _oncommingState.SetActive(state == DayNumberState.Oncoming);
        _takenState.SetActive(state == DayNumberState.Taken);
        // Independent of the state, so a day that is both taken and selected shows both looks.
        _selectedState.SetActive(isSelected);
        Tilt(isSelected);
    }

    protected override void OnCreated()
    {
        // Includes inactive children because a look that is switched off still needs its number
        // for when it is switched on.
        _numberLabels = Entity.FindAllInChildren<Text>(includeInactive: true);
        _defaultButton = Entity.Get<DefaultButton>();
        _defaultButton.OnClicked += () => _eventService.DayItemClicked(DayNumber);
        // Straightening on hide also clears the remembered tilt, so the selected day tilts anew at
        // the next redraw.
        _eventService.OnPopupHidden += () => Tilt(false);
    }

    private void Tilt(bool isSelected)
    {
        if (isSelected == _isPreviousSelected)
            return;

        _isPreviousSelected = isSelected;
        // A tilt still under way would otherwise work against the opposite one.
        Entity.KillTweens();
        Entity.TweenRotation(isSelected ? _selectedStateRotation : 0, RotateSelectedItemTime);
        Entity.TweenScale(isSelected ? _selectedStateScale : 1, RotateSelectedItemTime);
    }
}
