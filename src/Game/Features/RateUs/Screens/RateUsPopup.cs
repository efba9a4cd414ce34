/*
 * Listens for level wins and, when the level number matches the chosen one, calls
 * PelmoraService.ShowRateUsPopup; the service's custom popup event starts Appear. Appear shows the
 * window after one delay and the close button after another. Choosing a star makes the rate button
 * take taps, and a tap on it submits the rating. Submitting and closing both end in
 * HideCustomPopUp, which destroys the entity.
 */
using Vrel_UI.Elements;

namespace Vrel_UI;

/// <summary>Asks for a rating once, after the win of a chosen level. A good one leads on to the store.</summary>
public sealed class RateUsPopup : BaseWindow
{
    private const float ShowDelay = 1;
    private const float CloseButtonDelay = 3;

    [Authored] private StarsBar _stars = null!;
    [Authored] private RateUsButton _rateButton = null!;
    [Authored] private BaseButton? _closeButton;
    [Authored] private int _rateUsLevel = 4;

    private PelmoraService _pelmoraService = null!;
    private ProgressService _progressService = null!;
    private LevelService _levelService = null!;
    private IBannerStrip _bannerStrip = null!;
    /// <summary>
    /// Appear may still be waiting when the window is dismissed; it checks this after each delay so
    /// that it shows nothing on an entity about to be destroyed.
    /// </summary>
    private bool _isDismissed;

    /// <summary>
    /// A rating of 4 passes and 3 does not.
    /// </summary>
    public bool CanReview => _stars.Rating > 3;

    /// <summary>Empty when no store is set.</summary>
    public string StorePageLink => PelmoraApp.Settings.StoreUrl is { Length: > 0 } store
        ? $"{store.TrimEnd('/')}/store/apps/details?id={PelmoraApp.ApplicationId}"
        : "";

    public void Construct(
        PelmoraService pelmoraService, ProgressService progressService, LevelService levelService, IBannerStrip bannerStrip) =>
        (_pelmoraService, _progressService, _levelService, _bannerStrip) =
        (pelmoraService, progressService, levelService, bannerStrip);

    public void Check()
    {
        // Below the chosen level the subscription stays for later wins. Past it, such as at level
        // 5 with the default of 4, the popup stops listening without asking.
        if (_progressService.LevelShowNumber == _rateUsLevel)
            ShowRateUs();
        else if (_progressService.LevelShowNumber > _rateUsLevel)
            Unsubscribe();
    }

    public void ShowRateUs()
    {
        // Must come before Unsubscribe, which also removes the handler of the custom popup event:
        // an event raised after that would not reach this window.
        _pelmoraService.ShowRateUsPopup();
        Unsubscribe();
    }

    public void Unsubscribe()
    {
        _levelService.OnLevelWon -= Check;
        _pelmoraService.OnCustomRateUsPopUpCalled -= ShowCustomPopUp;
    }

    public void ShowCustomPopUp() => Appear().Forget();

    public void OnRated()
    {
        _rateButton.SetOnOffSprite(true);
        _rateButton.AcceptTaps();
    }

    public void Submit()
    {
        Pelmora.showCustomRateAppPopup(_stars.Rating);
        if (CanReview)
            Review();

        HideCustomPopUp();
    }

    public void Review() => Runtime.OpenWebPage(StorePageLink);

    public void HideCustomPopUp()
    {
        _isDismissed = true;
        Pelmora.showCustomRateAppPopup(0);
        Hide();
        // The entity outlives the call by HideDuration, so the hiding can run to its end.
        Entity.DestroyAfter(HideDuration);
        _bannerStrip.UpdateBannerVisibility();
    }

    protected override void OnStarted()
    {
        _levelService.OnLevelWon += Check;
        _pelmoraService.OnCustomRateUsPopUpCalled += ShowCustomPopUp;
        _stars.Rated += OnRated;
        _rateButton.OnClicked += Submit;
        _closeButton?.OnClicked += HideCustomPopUp;
        _rateButton.SetOnOffSprite(false);
    }

    private async Task Appear()
    {
        Pelmora.showCustomRateAppPopup(0);

        // Still unseen, it already takes the input, so that the player does not move on under it.
        CanvasGroup.Interactable = CanvasGroup.BlocksInput = true;
        await Delay(ShowDelay, unscaled: true);
        if (_isDismissed)
            return;

        Show();
        await Delay(CloseButtonDelay, unscaled: true);
        if (_isDismissed)
            return;

        _closeButton?.Show();
        _bannerStrip.UpdateBannerVisibility();
    }
}
