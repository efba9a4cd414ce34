/*
 * Switches its own entity on when Init is called.
 */
namespace LiveOps.UI;

public sealed class LiveOpsUiController : BaseUiController
{
    public override void Init() => Entity.SetActive(true);
}
