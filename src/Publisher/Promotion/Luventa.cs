/*
 * Shows the promotion's surrounding box before starting the player inside it, then reports the
 * showing.
 */
namespace Smudge.Publisher;

/// <summary>The SDK's cross-promotion.</summary>
public static class Luventa
{
    public static void Show(PromotionPlayer player)
    {
        player.Entity.FindInParents<LuventaView>()?.box.SetActive(true);
        player.Play();
        Pelmora.trackEvent("promotion_shown");
    }
}
