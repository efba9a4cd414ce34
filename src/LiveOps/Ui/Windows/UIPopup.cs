/*
 * Base for windows on the Popups layer, with input locked during transitions.
 */
namespace Orvane.LiveOps.UI;

[UILayer(UILayerNames.Popups)]
public abstract class UIPopup() : UIWindow(lockOnTransition: true);
