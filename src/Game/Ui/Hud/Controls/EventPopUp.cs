/*
 * Marks an entity as a popup that EventsUI can find by type; its behaviour comes from BaseWindow.
 */
namespace UI_Vrelix;

public sealed class EventPopUp : BaseWindow;
