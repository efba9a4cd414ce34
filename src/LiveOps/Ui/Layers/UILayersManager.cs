/*
 * Keeps one static list of layers, which they join through RegisterLayer and leave when the
 * returned registration is disposed. Factories find a layer by name with GetLayer, which throws if
 * there is none. Each access to the list holds Gate.
 */
namespace Orvane.LiveOps.UI;

/// <summary>The layers that exist at present.</summary>
public static class UILayersManager
{
    private static readonly object Gate = new();
    private static readonly List<IUILayer> Layers = [];

    public static IDisposable RegisterLayer(IUILayer layer)
    {
        lock (Gate)
        {
            if (Layers.Contains(Guard.ArgumentNotNull(layer)))
                throw new ArgumentException("The layer already registered.", nameof(layer));

            Layers.Add(layer);
        }

        return Disposable.Create(RemoveLayer, layer);
    }

    public static IUILayer? FindLayer(Predicate<IUILayer> predicate)
    {
        lock (Gate)
            return Layers.Find(predicate);
    }

    /// <param name="name">Case matters.</param>
    public static IUILayer GetLayer(string? name)
    {
        Guard.ArgumentNotNullOrEmpty(name);
        // Registration checks the layer and not its name, so of two layers with one name the
        // earlier registered is found.
        return FindLayer(layer => layer.LayerName == name) ?? throw new KeyNotFoundException();
    }

    internal static void ForgetAll()
    {
        lock (Gate)
            Layers.Clear();
    }

    /// <summary>
    /// Does nothing if the layer has already gone, as after ForgetAll.
    /// </summary>
    private static void RemoveLayer(IUILayer layer)
    {
        lock (Gate)
            Layers.Remove(layer);
    }
}
