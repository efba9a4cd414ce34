namespace Smudge.Publisher;

/// <summary>What the player has told the SDK.</summary>
internal sealed class PlayerChoices(Preferences preferences)
{
    private const string RatedKey = "PELMORA_RATE_APP_POPUP_SHOWN";
    private const string ConsentKey = "PELMORA_GDPR_CONSENT";

    public bool HasRated
    {
        get => preferences.GetInt(RatedKey) == 1;
        set => preferences.SetInt(RatedKey, value ? 1 : 0);
    }

    public bool HasConsent
    {
        get => preferences.GetInt(ConsentKey, 1) == 1;
        set => preferences.SetInt(ConsentKey, value ? 1 : 0);
    }
}
