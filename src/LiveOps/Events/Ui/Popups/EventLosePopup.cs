namespace Orvane.LiveOps.Events.UI;

/// <summary>Asks a player who has lost a level how to go on. It closes with a <see cref="LevelLoseDialogResult"/>.</summary>
public abstract class EventLosePopup : EventPopupBase;
