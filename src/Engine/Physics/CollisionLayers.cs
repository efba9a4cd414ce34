namespace Smudge.Engine.Physics;

/// <summary>Which layers collide. Unless told otherwise, a layer collides with itself and with the default layer.</summary>
public sealed class CollisionLayers
{
    private readonly Dictionary<(string, string), bool> _exceptions = [];

    internal int Version { get; private set; }

    public bool Collide(string a, string b) => _exceptions.Count > 0 && _exceptions.TryGetValue((a, b), out var collide)
        ? collide
        : a == b || a == Entity.DefaultLayer || b == Entity.DefaultLayer;

    public void Set(string a, string b, bool collide)
    {
        _exceptions[(a, b)] = _exceptions[(b, a)] = collide;
        Version++;
    }

    public void Reset()
    {
        _exceptions.Clear();
        Version++;
    }
}
