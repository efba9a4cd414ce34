/*
 * Finds the promotion's player inside its box and hands it to Luventa, which reveals the box.
 */
namespace Smudge.Publisher;

/// <summary>Frames the cross-promotion. Its template is <c>ui/sdk/promotion.yaml</c>.</summary>
public sealed class LuventaView : Component
{
    [Authored] public Entity box = null!;

    public PromotionPlayer? videoPlayer { get; private set; }

    public void Show()
    {
        // The search includes inactive entities because the box may still be hidden.
        videoPlayer ??= box.FindInChildren<PromotionPlayer>(includeInactive: true);
        if (videoPlayer is not null)
            Luventa.Show(videoPlayer);
    }

    public void Hide()
    {
        videoPlayer?.Stop();
        box.SetActive(false);
    }
}
