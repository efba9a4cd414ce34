namespace EraserSkins;

public sealed class EraserSkinConfig : Asset
{
    /// <summary>The first is the default and stands in for any unknown ID, so it must be unlocked at start.</summary>
    [Authored] public List<EraserSkin> skins = null!;
}
