/*
 * Base for windows on the Main layer, with input locked during transitions.
 */
namespace Orvane.LiveOps.UI;

[UILayer(UILayerNames.Main)]
public abstract class UIScreen() : UIWindow(lockOnTransition: true);
