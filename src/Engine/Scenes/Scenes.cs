namespace Smudge.Engine;

/// <summary>The entities of the running game, and the loading of one scene in place of another.</summary>
public sealed class Scenes
{
    private readonly Runtime _runtime;
    private readonly Container _projectContainer;
    private double _loadedAt;

    internal Scenes(Runtime runtime)
    {
        _runtime = runtime;
        Container = _projectContainer = new Container(runtime, parent: null);
        Container.BindInstance(runtime);
        Container.BindInstance(runtime.Time);
        Container.BindInstance(runtime.Random);
        Container.BindInstance(runtime.Preferences);
    }

    /// <summary>The current scene's container, or the project's before the first scene. It injects every new entity.</summary>
    public Container Container { get; private set; }

    public IReadOnlyList<Entity> Roots => RootList;

    public float TimeSinceLoad => (float)(_runtime.Time.Now - _loadedAt);

    internal List<Entity> RootList { get; } = [];

    public Entity Create(string name, Entity? parent = null)
    {
        var entity = new Entity(_runtime, name);
        entity.Place(parent);
        entity.Wake();
        return entity;
    }

    public List<T> FindAll<T>(bool includeInactive = false)
        where T : class =>
        [.. RootList.Where(root => includeInactive || root.IsActive).SelectMany(root => root.FindAllInChildren<T>(includeInactive))];

    /// <summary>Runs the installers of <c>scenes/Project.yaml</c>. What they bind outlives every scene.</summary>
    public void InstallProject()
    {
        Open(_runtime.Assets.Load<Entity>(PathOf("Project")));
        foreach (var root in RootList.ToArray())
            root.KeepAcrossScenes();
    }

    /// <summary>Replaces the current scene, in a later frame, with <c>scenes/NAME.yaml</c>.</summary>
    public async Task LoadAsync(string name)
    {
        var template = await _runtime.Assets.LoadAsync<Entity>(PathOf(name));
        Unload(root => !root.OutlivesScene);
        Container = new Container(_runtime, _projectContainer);
        _loadedAt = _runtime.Time.Now;
        Open(template);
    }

    internal void Close()
    {
        Unload(_ => true);
        _projectContainer.DisposeInstances();
    }

    private static string PathOf(string scene) => $"scenes/{scene}.yaml";

    private void Open(Entity template)
    {
        Container.Instantiate(template, parent: null, prepare: scene =>
        {
            foreach (var installer in scene.FindAllInChildren<ComponentInstaller>())
                installer.InstallBindings(Container);

            Container.CreateInstances();
        });
        Container.InitializeInstances();
    }

    private void Unload(Predicate<Entity> goes)
    {
        foreach (var root in RootList.FindAll(goes))
            root.DestroyNow();

        if (Container != _projectContainer)
            Container.DisposeInstances();
    }
}
