/*
 * Answers to the name that LayerLayoutFactory.Create uses for layouts without a UILayerAttribute.
 */
namespace Orvane.LiveOps.UI;

public sealed class UIMainLayer : UILayer
{
    public override string LayerName => UILayerNames.Main;
}
