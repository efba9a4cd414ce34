namespace LiveOps.UI;

/// <summary>The root of a template that is put into the scene when live operations start.</summary>
public abstract class BaseUiController : Component
{
    public abstract void Init();
}
