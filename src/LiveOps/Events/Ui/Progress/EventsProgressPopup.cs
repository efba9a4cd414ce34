/*
 * Runs one load-and-reveal sequence at a time for the events given to Setup. Setup, initialization
 * and visibility changes call Reload, which starts LoadCards once everything is in place; a new
 * run first disposes the previous one through _loading, together with its cards and cancellation
 * token. The cards are all created concealed before the first is revealed, and the template's own
 * items follow them. A run that fails, other than by cancellation or destruction, is logged and
 * hides the popup.
 */
using System.Numerics;

namespace Orvane.LiveOps.Events.UI;

/// <summary>Brings in a card for each event, and then the template's own items. It takes no input meanwhile.</summary>
public sealed class EventsProgressPopup : UIPopup
{
    private const float ItemOutScale = 0.2f;
    private const float ItemInScale = 1;
    private const float PopSeconds = 0.2f;
    private const float PauseSeconds = 0.2f;

    private readonly SerialDisposable _loading = new();

    [Authored] private Entity? _content;
    [Authored] private Button? _closeButton;

    private ILogger _logger = Logger.Null;
    private IReadOnlyList<IImmutableEvent>? _events;
    private Entity[] _ownItems = [];

    public void Setup(IEnumerable<IImmutableEvent> events)
    {
        // A copy, so later changes to the caller's sequence don't affect a reload.
        _events = [.. Guard.ArgumentNotNull(events)];
        Reload();
    }

    protected override void OnInitialize(IUIContext context)
    {
        _logger = context.CreateLogger<EventsProgressPopup>();
        Reload();
    }

    protected override void OnInit()
    {
        // Taken while _content holds only the template's children; cards added later must not
        // count among them.
        _ownItems = [.. _content?.Children ?? []];
        Array.ForEach(_ownItems, Conceal);
    }

    protected override void OnStarted()
    {
        base.OnStarted();
        _closeButton?.Clicked += () => Close();
    }

    protected override void OnVisibilityChanged(bool isVisible) => Reload();

    protected override void DisposeManagedResources() => _loading.Dispose();

    private static void Conceal(Entity item)
    {
        item.Scale = new Vector2(ItemOutScale);
        item.GetOrAddComponent<CanvasGroup>().Alpha = 0;
    }

    private static Task Reveal(Entity item, CancellationToken cancellationToken)
    {
        // Needs the CanvasGroup that Conceal added. Opacity jumps to full and only the scale is
        // animated, from 0.2 to 1.
        item.Get<CanvasGroup>().Alpha = 1;
        return item.TweenScale(ItemInScale, PopSeconds).SetEase(Ease.OutBack).ToTask(cancellationToken);
    }

    /// <summary>
    /// The three conditions may come true in any order, so each place that can complete them calls
    /// this.
    /// </summary>
    private void Reload()
    {
        if (IsVisible && IsInitialized && _events is not null)
            LoadCards(_events).Forget();
    }

    private async Task LoadCards(IReadOnlyList<IImmutableEvent> events)
    {
        var owned = new CompositeDisposable();
        _loading.Disposable = owned;
        var token = new CancelDisposable().AddTo(owned).Token;
        try
        {
            using (this.GetLocker().Lock())
                await LoadCardsAsync(events, owned, token);
        }
        catch (Exception error)
        {
            // The run was replaced or the popup is gone, so there is nothing to report or hide.
            if (token.IsCancellationRequested || IsDestroyed)
                return;

            _logger.Error(error);
            owned.Dispose();
            Hide();
        }
    }

    private async Task LoadCardsAsync(IReadOnlyList<IImmutableEvent> events, CompositeDisposable owned, CancellationToken token)
    {
        // An earlier run may have revealed them already.
        Array.ForEach(_ownItems, Conceal);
        List<EventCard> cards = [];
        foreach (var ev in events)
        {
            if (await TryCreateCard(ev, token) is not { } card)
                continue;

            card.Entity.SetParent(_content ?? Entity);
            // Puts the cards ahead of the own items: with two own items, the first card takes
            // index 0 and the second 1, which pushes those items to 2 and 3. A skipped event uses
            // up no index.
            if (_content is not null)
                card.Entity.SiblingIndex = cards.Count;

            Conceal(card.Entity);
            cards.Add(card.AddTo(owned));
        }

        // LoadCards catches this, logs it and hides the popup.
        if (cards.Count == 0)
            throw new InvalidOperationException("No cards have been loaded.");

        foreach (var card in cards)
        {
            await Reveal(card.Entity, token);
            await Delay(PauseSeconds, unscaled: true, token);
            // There is nothing to await here, so the next card starts to grow at once; cards
            // follow each other about 0.4 s apart.
            card.PlayAnimation();
        }

        foreach (var item in _ownItems)
            await Reveal(item, token);
    }

    private async Task<EventCard?> TryCreateCard(IImmutableEvent ev, CancellationToken token)
    {
        if (Context.FindEventContext(ev) is not { } context)
            return null;

        EventCard? card = null;
        try
        {
            card = await context.GetRequiredService<IUILayoutFactory>().CreateLayoutAsync<EventCard>(context, token);
            // Must precede Setup, or the card would play its animation while still concealed.
            card.AutoPlay = false;
            card.Setup(ev);
            return card;
        }
        catch (Exception error) when (!token.IsCancellationRequested)
        {
            _logger.Error(error);
            // The card has not joined the run's disposables yet, so it has to be released here.
            // The other events still get their cards.
            card?.Dispose();
            return null;
        }
    }
}
