/*
 * Gathers the EventPopUp components among its entity's children on awake; until then the list is
 * empty.
 */
namespace UI_Vrelix;

public sealed class EventsUI : BaseWindow
{
    public IReadOnlyList<EventPopUp> EventPopUps { get; private set; } = [];

    protected override void OnAwake()
    {
        base.OnAwake();
        EventPopUps = Entity.FindAllInChildren<EventPopUp>();
    }
}
