namespace Infrastructure;

/// <summary>Keeps a pristine copy of a level that was placed in the scene by hand, so that it can be played again.</summary>
public static class TemplateOnSceneHandler
{
    public static Entity? templateOnScene { get => field.IsAlive() ? field : null; private set; }

    public static void SaveTemplate(Entity level) => templateOnScene = level.Instantiate(prepare: copy => copy.SetActive(false));
}
