using System.Reflection;

namespace Smudge.Engine;

/// <summary>Loads and caches templates, assets, pictures and sounds by their path under the content root.</summary>
public sealed class AssetLibrary
{
    private const string PaletteFile = "palette.yaml";

    // What stays loaded when a folder goes keeps only what it has used this long: the rasters of a window shown once, or of
    // a size that an animation passed through, are made again if they are wanted.
    private static readonly TimeSpan KeptUnused = TimeSpan.FromMinutes(1);

    private readonly TypeRegistry _types;
    private readonly Lock _gate = new();
    private readonly Dictionary<string, object> _loaded = [];
    private readonly Dictionary<string, Node> _parsed = [];
    private readonly HashSet<string> _loading = [];
    private readonly Dictionary<string, string> _mounts = [];
    private readonly Dictionary<string, IReadOnlyDictionary<string, byte[]>> _heldMounts = [];

    internal AssetLibrary(Runtime runtime, TypeRegistry types) => (Runtime, _types) = (runtime, types);

    public Runtime Runtime { get; }

    /// <summary>The colours that templates may call by name.</summary>
    public IReadOnlyDictionary<string, Color> Palette => field ??= Exists(PaletteFile)
        ? Load<Dictionary<string, string>>(PaletteFile).ToDictionary(entry => entry.Key, entry => Color.Parse(entry.Value))
        : [];

    /// <summary>
    /// Loads a template (as <see cref="Entity"/> or as a component of its root), an <see cref="Asset"/>, an
    /// <see cref="IFileAsset"/>, or any other YAML file as a value of the given type.
    /// </summary>
    public T Load<T>(string path)
        where T : class => (T)Load(path, typeof(T));

    /// <summary>Loads off the main thread and completes in a later frame, even from the cache.</summary>
    public Task<T> LoadAsync<T>(string path)
        where T : class => Runtime.Background.Run(() =>
        {
            var loaded = Load<T>(path);
            foreach (var file in FileAssetsUnder(path[..(path.LastIndexOf('/') + 1)]))
                file.Prepare();

            return loaded;
        });

    public bool Exists(string path) => Held(path, out _) || File.Exists(FullPath(path));

    /// <summary>What a file holds, as text.</summary>
    public string ReadText(string path)
    {
        if (!Held(path, out var content))
            return File.ReadAllText(RequireFile(path));

        using var reader = new StreamReader(new MemoryStream(content));
        return reader.ReadToEnd();
    }

    /// <summary>Where a file lies on disk.</summary>
    /// <exception cref="IOException">The path leads out of the content root.</exception>
    public string FullPath(string path)
    {
        if (!StaysInsideRoot(path))
            throw new IOException($"{path} is not a path inside the content root");

        lock (_mounts)
        {
            foreach (var (folder, directory) in _mounts)
            {
                if (path.StartsWith(folder, StringComparison.Ordinal))
                    return Path.Combine(directory, path[folder.Length..]);
            }
        }

        return Path.Combine(Runtime.Host.AssetFolder, path);
    }

    /// <summary>Makes a directory elsewhere on disk, such as a download, appear as a folder of the content root.</summary>
    public void Mount(string folder, string directory)
    {
        lock (_mounts)
        {
            _heldMounts.Remove(folder + '/');
            _mounts[folder + '/'] = directory;
        }
    }

    /// <summary>
    /// Makes files held in memory, such as a download that the disk refused, appear as a folder of the content root. Only
    /// templates and drawings can be read from such a folder.
    /// </summary>
    /// <param name="files">By their path within the folder.</param>
    public void Mount(string folder, IReadOnlyDictionary<string, byte[]> files)
    {
        lock (_mounts)
        {
            _mounts.Remove(folder + '/');
            _heldMounts[folder + '/'] = files;
        }
    }

    /// <summary>Raised with the folder on the thread that let it go, once its pictures and sounds are released.</summary>
    public event Action<string>? Unloaded;

    /// <summary>Forgets what was loaded from a folder. Whatever is still in a scene keeps working.</summary>
    public void Unload(string folder)
    {
        UnloadUnder(folder + '/');
        ReleaseUnused();
        Unloaded.RaiseLogged(folder);
    }

    internal static bool StaysInsideRoot(string path) =>
        !path.Split('/').Any(step => step is "" or "." or ".." || step.AsSpan().ContainsAny('\\', ':', '\0'));

    internal void UnloadAll() => UnloadUnder("");

    internal void Remember(string reference, Asset asset) => _loaded[reference] = asset;

    internal object Load(string reference, Type type)
    {
        lock (_gate)
        {
            if (!_loaded.TryGetValue(reference, out var loaded))
                _loaded[reference] = loaded = LoadOnce(reference, type);

            return (loaded is Entity template ? References.As(template, type) : type.IsInstanceOfType(loaded) ? loaded : null)
                ?? throw new InvalidDataException($"{reference} is not a {type.Name}");
        }
    }

    internal Entity BuildInPlace(Node.Map template) =>
        new TemplateBuilder(this, _types, new ValueReader(this, _types, template.From.File))
            .Build(new Includes(Parse).Expand(template), template.From.Field);

    private object LoadOnce(string reference, Type type)
    {
        if (!_loading.Add(reference))
            throw new InvalidDataException($"{reference} refers back to itself");

        try
        {
            var steps = reference.Split('#', 2);
            return Read(steps[0], steps.ElementAtOrDefault(1), type);
        }
        finally
        {
            _loading.Remove(reference);
        }
    }

    private object Read(string path, string? fragment, Type type)
    {
        if (type.IsAssignableTo(typeof(IFileAsset)))
        {
            RequireFile(path);
            return type.GetMethod(nameof(Sprite.Load))!
                .Invoke(null, BindingFlags.DoNotWrapExceptions, null, [this, path, fragment], null)!;
        }

        if (fragment is not null)
        {
            Load(path, typeof(Asset));
            return _loaded.GetValueOrDefault($"{path}#{fragment}") ?? throw new InvalidDataException($"{path} has no {fragment}");
        }

        var reader = new ValueReader(this, _types, path);
        if (type != typeof(Entity) && !type.IsAssignableTo(typeof(Component)) && !type.IsInterface)
            return reader.Read(Parse(path), type);

        return new TemplateBuilder(this, _types, reader)
            .Build(new Includes(Parse).ExpandFile(path), Path.GetFileNameWithoutExtension(path));
    }

    private Node Parse(string path)
    {
        if (!_parsed.TryGetValue(path, out var node))
            _parsed[path] = node = Node.Parse(path, ReadText(path));

        return node;
    }

    private string RequireFile(string path) => Exists(path) ? FullPath(path) : throw new FileNotFoundException($"there is no file {path}");

    private bool Held(string path, out byte[] content)
    {
        lock (_mounts)
        {
            foreach (var (folder, files) in _heldMounts)
            {
                if (path.StartsWith(folder, StringComparison.Ordinal))
                    return files.TryGetValue(path[folder.Length..], out content!);
            }
        }

        content = [];
        return false;
    }

    private List<IFileAsset> FileAssetsUnder(string prefix)
    {
        lock (_gate)
            return [.. KeysUnder(_loaded, prefix).Select(key => _loaded[key]).OfType<IFileAsset>()];
    }

    private void UnloadUnder(string prefix)
    {
        lock (_gate)
        {
            FileAssetsUnder(prefix).ForEach(file => file.Release());
            KeysUnder(_loaded, prefix).ForEach(key => _loaded.Remove(key));
            KeysUnder(_parsed, prefix).ForEach(key => _parsed.Remove(key));
        }
    }

    private void ReleaseUnused()
    {
        var clock = Runtime.Host.Clock;
        var since = clock.GetTimestamp() - (long)(KeptUnused.TotalSeconds * clock.TimestampFrequency);
        FileAssetsUnder("").ForEach(file => file.ReleaseUnusedSince(since));
    }

    private static List<string> KeysUnder<T>(Dictionary<string, T> cache, string prefix) =>
        [.. cache.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal))];
}
