namespace EraserSkins;

public sealed class EraserSkin : RewardObject
{
    [Authored] public bool unlockedAtStart;
    [Authored] public ParticleEmitter? particlesTrail;

    /// <summary>What is put on the eraser.</summary>
    [Authored] public Entity template = null!;

    [Authored] public Sprite gameplaySprite = null!;

    /// <summary>The picture of the ticket prize, where that differs from the plain one.</summary>
    [Authored] public Sprite? borderedSprite;

    public string nameID => Name;

    /// <summary>The skin's identity in every save, and the key of its unlocked flag.</summary>
    public string ID => PlayerKeys.EraserIDKey + nameID;

    public override bool IsUnlocked
    {
        get => unlockedAtStart || Runtime.Preferences.GetFlag(ID);
        set => Runtime.Preferences.SetFlag(ID, value);
    }

    protected override string StoredID => ID;

    public override Sprite GetRewardPreview() => gameplaySprite;

    public override Sprite GetBorderedPreview() => borderedSprite ?? gameplaySprite;

    public override void Send() => IsUnlocked = true;
}
