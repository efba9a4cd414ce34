namespace Services;

/// <summary>Something the player can be given: an avatar or an eraser skin.</summary>
public abstract class RewardObject : Asset
{
    /// <summary>It is won in a ticket level, and the pickers hide it until then.</summary>
    [Authored] public bool fromTicket;

    /// <summary>The place it got among the unlocked entries of its picker when first shown there; -1 before that.</summary>
    public int OpenOrderInSiblings
    {
        get => Runtime.Preferences.GetInt(PlayerKeys.RewardObjectOpenOrderKey + StoredID, -1);
        set => Runtime.Preferences.SetInt(PlayerKeys.RewardObjectOpenOrderKey + StoredID, value);
    }

    protected abstract string StoredID { get; }

    /// <summary>The player owns it.</summary>
    public abstract bool IsUnlocked { get; set; }

    public abstract Sprite GetRewardPreview();

    public abstract Sprite GetBorderedPreview();

    /// <summary>Stores that the player owns it. It raises nothing and refreshes nothing.</summary>
    public abstract void Send();
}
