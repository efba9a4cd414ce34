namespace Smudge.Publisher;

/// <summary>The house ad in the strip at the bottom of the screen.</summary>
internal sealed class Banner(Runtime runtime)
{
    private const string Template = "ui/sdk/banner.yaml";

    private Entity? _view;
    private bool _isWanted;

    public float Height => 160;

    public void Show()
    {
        _isWanted = PelmoraApp.Settings.AdsEnabled;
        Refresh().Forget();
    }

    public void Hide()
    {
        _isWanted = false;
        _view?.SetActive(false);
    }

    // The SDK starts before any scene, so the view is made no sooner than the first frame.
    private async Task Refresh()
    {
        var template = await runtime.Assets.LoadAsync<Entity>(Template);
        if (_view is null)
        {
            _view = template.Instantiate();
            _view.KeepAcrossScenes();
            _view.Get<HouseCardView>().Show(0);
        }

        _view.SetActive(_isWanted);
    }
}
