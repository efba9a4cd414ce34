namespace Infrastructure;

/// <summary>Keeps a pristine copy of a level that was placed in the scene by hand, so that it can be played again.</summary>
public static class TemplateOnSceneHandler
{
    private static Runtime? _holder;

    public static Entity? templateOnScene { get => field.IsAlive() ? field : null; private set; }

    /// <summary>The copy belongs to the run that made it and is let go when that run quits.</summary>
    public static void SaveTemplate(Entity level)
    {
        templateOnScene = level.Instantiate(prepare: copy => copy.SetActive(false));
        if (_holder == level.Runtime)
            return;

        _holder = level.Runtime;
        _holder.Quitting += () => (templateOnScene, _holder) = (null, null);
    }
}
