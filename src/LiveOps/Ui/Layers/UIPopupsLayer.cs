/*
 * Takes the layouts whose UILayerAttribute names UILayerNames.Popups.
 */
namespace Orvane.LiveOps.UI;

public sealed class UIPopupsLayer : UILayer
{
    public override string LayerName => UILayerNames.Popups;
}
