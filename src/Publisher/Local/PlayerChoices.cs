namespace Smudge.Publisher;

/// <summary>What the player has told the SDK.</summary>
internal sealed class PlayerChoices(Preferences preferences)
{
    private const string RatedKey = "PELMORA_RATE_APP_POPUP_SHOWN";
    private const string ConsentKey = "PELMORA_GDPR_CONSENT";

    public bool HasRated
    {
        get => preferences.GetFlag(RatedKey);
        set => preferences.SetFlag(RatedKey, value);
    }

    /// <summary>Given until it is revoked. Only a revocation is stored, so a damaged value reads as one.</summary>
    public bool HasConsent
    {
        get => !preferences.Has(ConsentKey) || preferences.GetFlag(ConsentKey);
        set => preferences.SetFlag(ConsentKey, value);
    }
}
