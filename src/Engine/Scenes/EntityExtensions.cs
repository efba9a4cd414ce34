using System.Diagnostics.CodeAnalysis;

namespace Smudge.Engine;

public static class EntityExtensions
{
    public static bool IsAlive([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    public static void SetActive(this IReadOnlyList<Entity> entities, bool active)
    {
        for (var i = 0; i < entities.Count; i++)
            entities[i].SetActive(active);
    }

    /// <summary>Copies a template, or any entity, into the scene. The copy keeps the template's local pose.</summary>
    /// <param name="prepare">Adjusts the copy before its components are created.</param>
    public static Entity Instantiate(this Entity template, Entity? parent = null, Action<Entity>? prepare = null) =>
        template.Runtime.Scenes.Container.Instantiate(template, parent, prepare);

    /// <summary>Copies the component's entity into the scene and returns the component's copy.</summary>
    public static T Instantiate<T>(this T template, Entity? parent = null, Action<Entity>? prepare = null)
        where T : Component => template.Entity.Instantiate(parent, prepare).Get<T>();
}
