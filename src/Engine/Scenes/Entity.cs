namespace Smudge.Engine;

/// <summary>An object in a scene: a place in the hierarchy that carries components. A template is a dormant entity.</summary>
public sealed partial class Entity
{
    public const string DefaultLayer = "Default";

    private readonly List<Entity> _children = [];
    private readonly List<Component> _components = [];
    private bool _isDormant = true;
    private bool _isGone;

    internal Entity(Runtime runtime, string name) => (Runtime, Name) = (runtime, name);

    public Runtime Runtime { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Decides which cameras see the entity and what it collides with.</summary>
    public string Layer { get; set; } = DefaultLayer;

    public Entity? Parent { get; private set; }

    public IReadOnlyList<Entity> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The entity's own switch; see <see cref="IsActiveInHierarchy"/>.</summary>
    public bool IsActive { get; private set; } = true;

    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>True from the moment its destruction, or an ancestor's, is asked for.</summary>
    public bool IsDestroyed { get; private set; }

    /// <summary>The place among its siblings, which is the order of drawing. Out-of-range values are clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (Siblings.Remove(this))
                Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    internal bool OutlivesScene { get; private set; }

    private List<Entity> Siblings => Parent?._children ?? Runtime.Scenes.RootList;

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or a root.</summary>
    public void SetParent(Entity? parent, bool keepWorldPose = false)
    {
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{this} cannot be placed under itself.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        if (keepWorldPose)
            (Position, Rotation, Scale) = (position, rotation, scale / (parent?.WorldScale ?? Vector2.One));

        RefreshActivity();
        foreach (var component in FindAllInChildren<Component>(includeInactive: true))
            component.Call(Callback.ParentChanged);
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Entity ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Makes this a root that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SetParent(null);
        OutlivesScene = true;
    }

    public T Add<T>()
        where T : Component, new() => Runtime.Scenes.Container.AddComponent<T>(this);

    /// <summary>Destroys the entity and all below it at the end of the frame.</summary>
    public void Destroy()
    {
        MarkDestroyed();
        Runtime.Lifecycle.AtEndOfFrame(DestroyNow);
    }

    public void DestroyAfter(float seconds) => DestroyLater(seconds).Forget();

    public void DestroyNow()
    {
        if (_isGone)
            return;

        _isGone = true;
        MarkDestroyed();
        RefreshActivity();
        foreach (var component in _components.ToArray())
            component.DestroyNow();

        foreach (var child in _children.ToArray())
            child.DestroyNow();

        Siblings.Remove(this);
    }

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal Component Attach(Component component)
    {
        component.Entity = this;
        _components.Add(component);
        return component;
    }

    internal void Detach(Component component) => _components.Remove(component);

    /// <summary>Adds a child to a hierarchy that is still being built.</summary>
    internal void Adopt(Entity child)
    {
        child.Parent = this;
        child._isDormant = false;
        _children.Add(child);
    }

    /// <summary>Puts a finished hierarchy into the scene, where it stays dormant until <see cref="Wake"/>.</summary>
    internal void Place(Entity? parent)
    {
        Parent = parent;
        Siblings.Add(this);
        if (parent is { IsDestroyed: true })
            Destroy();
    }

    internal void Wake()
    {
        _isDormant = false;
        RefreshActivity();
    }

    private bool ShouldBeActive => IsActive && !_isDormant && !_isGone && Parent?.IsActiveInHierarchy != false;

    // The whole subtree changes before any callback runs, so each callback sees a consistent hierarchy.
    private void RefreshActivity()
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        List<Component> affected = [];
        SpreadActivity(affected);
        foreach (var component in affected)
            component.Synchronize();
    }

    private void SpreadActivity(List<Component> affected)
    {
        if (ShouldBeActive == IsActiveInHierarchy)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(_components);
        foreach (var child in _children)
            child.SpreadActivity(affected);
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (var child in _children)
            child.MarkDestroyed();
    }

    private async Task DestroyLater(float seconds)
    {
        await Runtime.Time.Delay(seconds);
        Destroy();
    }
}
