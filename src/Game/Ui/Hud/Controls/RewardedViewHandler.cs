namespace UI_Vrelix;

/// <summary>The two looks of a button that plays a rewarded ad.</summary>
public sealed class RewardedViewHandler : Component
{
    [Authored] private Entity _defaultIcon = null!;
    [Authored] private Entity _loadingIcon = null!;

    public void SetLoadingState(bool isLoading)
    {
        _defaultIcon.SetActive(!isLoading);
        _loadingIcon.SetActive(isLoading);
    }
}
