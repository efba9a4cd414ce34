namespace PolygonCut;

/// <summary>Notifies each of a shape's element lists at most once.</summary>
public sealed class ErasableMeshNotifier
{
    private readonly HashSet<List<PuzzleElement>> _notified = [];

    public void NotifyOnce(List<PuzzleElement> elements)
    {
        if (_notified.Add(elements))
            elements.NotifyAll();
    }
}
