/*
 * Adds the competitor to an event popup. The two-argument Setup must be used, since OnSetup throws
 * when no competitor has been stored.
 */
namespace Orvane.LiveOps.Events.UI;

/// <summary>Tells how a competitor finished.</summary>
public abstract class EventEndsPopup : EventPopupBase
{
    protected ICompetitorInfo? Competitor { get; private set; }

    public void Setup(ICompetitorInfo competitor, IImmutableEvent ev)
    {
        (Competitor, Event) = (Guard.ArgumentNotNull(competitor), Guard.ArgumentNotNull(ev));
        // Comes after Competitor is stored, because it can lead straight to OnSetup.
        Setup(ev);
    }

    protected override void OnSetup(IImmutableEvent ev, IUIContext context) =>
        OnSetup(Guard.ArgumentNotNull(Competitor), ev, context);

    protected virtual void OnSetup(ICompetitorInfo competitor, IImmutableEvent ev, IUIContext context) { }
}
