using Smudge.Engine;
using Smudge.Engine.Ui;

namespace Smudge.Driver;

/// <summary>What a player can see and reach on the screen.</summary>
public static class Sight
{
    // Fractions of an entity's rectangle: its middle first, then places that a popup over it may leave free.
    private static readonly Vector2[] Probes =
        [new(0.5f, 0.5f), new(0.5f, 0.2f), new(0.5f, 0.8f), new(0.02f, 0.5f), new(0.5f, 0.1f), new(0.5f, 0.98f)];

    private static readonly Bounds WholeScreen = new(Vector2.Zero, Screen.Size);

    public static IEnumerable<Text> Texts(Runtime runtime) => Shown(runtime).Select(TextOf).OfType<Text>();

    /// <summary>The text that a shown entity puts on the screen, if any.</summary>
    public static Text? TextOf(Entity entity) =>
        entity.Find<Text>() is { Enabled: true, Alpha: > 0, PlainText.Length: > 0 } text && IsInView(entity) ? text : null;

    /// <summary>The topmost last.</summary>
    public static IEnumerable<Target> Tappables(Runtime runtime) => Shown(runtime).Select(Reach).OfType<Target>();

    /// <param name="name">An entity's name, the end of its path, or the type of one of its components.</param>
    public static Target? Tappable(Runtime runtime, string name) =>
        Shown(runtime).Where(entity => IsCalled(entity, name)).Select(Reach).LastOrDefault(target => target is not null);

    public static Target? Reach(Entity entity)
    {
        if (entity.Find<IClickHandler>() is null or Button { Interactable: false } || !CanvasGroup.AllowsInteraction(entity))
            return null;

        var area = entity.Rect.OnScreen;
        return Probes.Select(probe => area.Min + (area.Size * probe))
            .Where(point => WholeScreen.Contains(point) && EventSystem.HandlerOf<IClickHandler>(entity.Runtime.Screen.EntityAt(point)) == entity)
            .Select(point => new Target(entity, Screen.Flip(point)))
            .FirstOrDefault();
    }

    private static bool IsCalled(Entity entity, string name) => entity.Name == name
        || entity.Components.Any(component => component.GetType().Name == name)
        || (name.Contains('/') && entity.ToString().EndsWith('/' + name, StringComparison.Ordinal));

    /// <summary>The entities of every canvas that are active and not faded out, each before its children.</summary>
    public static IEnumerable<Entity> Shown(Runtime runtime) => runtime.Screen.Canvases.SelectMany(canvas => Shown(canvas.Entity));

    private static IEnumerable<Entity> Shown(Entity entity) => entity.IsActive && entity.Find<CanvasGroup>() is not { Alpha: <= 0 }
        ? entity.Children.SelectMany(Shown).Prepend(entity)
        : [];

    private static bool IsInView(Entity entity)
    {
        var area = entity.Rect.OnScreen;
        return area.Overlaps(WholeScreen) && entity.Parent?.FindInParents<Mask>()?.Entity.Rect.OnScreen.Overlaps(area) != false;
    }

    /// <param name="Point">Where to tap, from the top left.</param>
    public sealed record Target(Entity Entity, Vector2 Point);
}
